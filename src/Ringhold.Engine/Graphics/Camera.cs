namespace Ringhold.Engine;

/// <summary>Looks straight down on the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The open scene's camera.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 6;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Canvas units to one world unit.</summary>
    public float Zoom => Screen.Height / (2 * OrthographicSize);

    internal static Camera? Current { get; private set; }

    public Vector2 ScreenToWorld(Vector2 point) => SceneObject.Position + (point - Screen.Size / 2) / Zoom;

    public Vector2 WorldToScreen(Vector2 point) => (point - SceneObject.Position) * Zoom + Screen.Size / 2;

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}

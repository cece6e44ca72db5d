namespace Ringhold;

/// <summary>Lets a layer of the title's painting lean after the mouse, or after a finger while one is down.</summary>
public sealed class MenuParallax : Component, IUpdatable
{
    private Vector2 startPosition;
    private Vector2 velocity;

    /// <summary>How far the layer moves while the pointer crosses the whole screen.</summary>
    public float offsetMultiplier { get; init; } = 1;

    public float smoothTime { get; init; } = 0.3f;

    private Vector2 Target
    {
        get
        {
            var pointer = Input.FirstTouch?.Position ?? (Input.PointerIsMouse ? Input.PointerPosition : Vector2.Zero);
            // A held mouse button reports from outside the window too, which would pull the layer's edge into view.
            return startPosition + Maths.Clamp(pointer / Screen.Size, Vector2.Zero, Vector2.One) * offsetMultiplier;
        }
    }

    public void Update(float dt) =>
        SceneObject.LocalPosition = Maths.SmoothDamp(SceneObject.LocalPosition, Target, ref velocity, smoothTime, dt);

    protected override void Awake() => startPosition = SceneObject.LocalPosition;
}

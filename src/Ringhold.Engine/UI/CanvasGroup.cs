namespace Ringhold.Engine;

/// <summary>Fades an interface node with everything below it, and can let the pointer pass through all of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    public Tween TweenAlpha(float to, float duration) =>
        Tweens.Start(SceneObject, this, static g => new(g.Alpha), static (g, v) => g.Alpha = v.X, new(to), duration);

    protected override void Awake() => ((UiNode)SceneObject).Group = this;
}

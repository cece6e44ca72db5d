namespace Ringhold.Engine;

/// <summary>Fades an interface node with everything below it, and can let the pointer pass through all of it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>
    /// Whether the node and all below it are drawn whole first and faded afterwards, as one picture: overlapping
    /// parts then hide one another as they do when opaque, instead of each showing through the one above it. It
    /// costs a layer of the size of the screen in every frame that the group is faded, so only for a few at a time.
    /// </summary>
    public bool FadesAsOne { get; set; }

    public Tween TweenAlpha(float to, float duration) =>
        Tweens.Start(SceneObject, this, static g => new(g.Alpha), static (g, v) => g.Alpha = v.X, new(to), duration);

    protected override void Awake() => ((UiNode)SceneObject).Group = this;
}

namespace Ringhold.Engine;

/// <summary>Moves up to four numbers of a target. The accessors take the target so that they need no closure.</summary>
internal sealed class ValueTween<TTarget>(
    SceneObject owner,
    TTarget target,
    Func<TTarget, Vector4> read,
    Action<TTarget, Vector4> write,
    Vector4 to,
    float duration) : Tween(owner, duration)
{
    private Vector4 from;

    private protected override void Begin() => from = read(target);

    private protected override void Apply(float progress) =>
        write(target, progress == 1 ? to : from + (to - from) * progress);
}

namespace Ringhold;

/// <summary>Pulses a sign over an enemy that the player should not overlook.</summary>
public sealed class EnemyWarningHandler : EnemyHandler
{
    private Tween? warningTween;

    public required SceneObject warningTr { get; init; }

    protected override void OnSpawn()
    {
        warningTr.SetScale(1);
        warningTween = warningTr.TweenScale(1.2f, 0.15f).Looped(LoopKind.BackAndForth);
    }

    protected override void OnDisable() => warningTween?.Kill();
}

namespace Ringhold;

/// <summary>A gait that is one endless tween.</summary>
public abstract class EnemyLoopTweenHandler : EnemyGaitHandler
{
    private Tween? loop;

    public override void OnHandlerUpdate(float dt) => loop?.Paused = IsHalted;

    protected override void OnSpawn()
    {
        ResetPose();
        loop = StartPass().Looped(LoopKind.BackAndForth);
    }

    protected override void OnDie()
    {
        loop?.Kill();
        ResetPose();
    }

    protected override void OnDisable() => loop?.Kill();

    protected abstract void ResetPose();

    /// <summary>Starts the way from the resting pose to the other end.</summary>
    protected abstract Tween StartPass();
}

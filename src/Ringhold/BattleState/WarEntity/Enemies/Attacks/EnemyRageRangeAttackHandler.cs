namespace Ringhold;

/// <summary>After a number of shots the enemy rages for the rest of its life.</summary>
public sealed class EnemyRageRangeAttackHandler : EnemyRangeAttackHandler
{
    private SustainedRage rage;
    private int currentTimes;

    public required int rageTimes { get; init; }

    public override void OnHandlerUpdate(float dt)
    {
        base.OnHandlerUpdate(dt);
        if (currentTimes >= rageTimes)
            rage.Tick(m_Enemy, dt);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        currentTimes = 0;
        rage = default;
    }

    protected override void RealShoot(IDamageable target)
    {
        base.RealShoot(target);
        currentTimes++;
    }
}

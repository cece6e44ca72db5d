namespace Ringhold;

/// <summary>The enemy's wounds close by themselves, even while it is stunned.</summary>
public sealed class EnemyAutoRecoverHandler : EnemyHandler
{
    private IntervalTimer recoverTimer;

    public required int recoverHP { get; init; }

    public required float recoverInterval { get; init; }

    public override void OnHandlerUpdate(float dt)
    {
        if (recoverTimer.Tick(dt, recoverInterval))
            m_Enemy.HealHP(recoverHP, 1);
    }
}

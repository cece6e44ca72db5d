namespace Ringhold;

/// <summary>Rages for as long as the enemy stays below half health.</summary>
public sealed class EnemyHalfHealthRageHandler : EnemyHandler
{
    // Outlasts the 0.1 s between grants, so the rage has no gaps and ends soon after a heal.
    private static readonly BuffInfo rageBuff = new(BuffType.Rage, 0.12f);
    private IntervalTimer triggerTimer = new(0.1f);

    public override void OnHandlerUpdate(float dt)
    {
        if (m_Enemy.CurrentHealth < 0.5f * m_Enemy.MaxHealth && triggerTimer.Tick(dt))
            m_Enemy.AddBuff(rageBuff);
    }
}

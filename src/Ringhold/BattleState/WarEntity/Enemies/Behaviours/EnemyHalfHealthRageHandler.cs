namespace Ringhold;

/// <summary>Rages for as long as the enemy stays below half health.</summary>
public sealed class EnemyHalfHealthRageHandler : EnemyHandler
{
    private SustainedRage rage;

    public override void OnHandlerUpdate(float dt)
    {
        if (m_Enemy.CurrentHealth < 0.5f * m_Enemy.MaxHealth)
            rage.Tick(m_Enemy, dt);
    }

    protected override void OnSpawn() => rage = default;
}

namespace Ringhold;

/// <summary>Every so often does something for all enemies around, itself included. A stun holds up the clock.</summary>
public abstract class EnemyAuraHandler(string effect) : EnemyHandler
{
    private IntervalTimer triggerTimer;

    protected abstract float Interval { get; }

    protected abstract float Reach { get; }

    public override void OnHandlerUpdate(float dt)
    {
        if (m_Enemy.IsStun || !triggerTimer.Tick(dt, Interval))
            return;
        foreach (var enemy in GameData.FindAllEnemiesInRange(m_Enemy.Position, Reach))
            Affect(enemy);
        Sound.Instance.PlayPitchEffect("Sound_Enemy_RangeRage");
        GameData.BattleEffectFactory.Play(effect, m_Enemy.Position, 2 * Reach);
    }

    protected override void OnSpawn() => triggerTimer.Reset();

    protected abstract void Affect(Enemy enemy);
}

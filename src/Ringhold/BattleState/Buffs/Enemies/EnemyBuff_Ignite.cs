/*
 * Flags the enemy as burning and deals 4 fire damage every 0.75 s, about 5.3 a second, until the
 * base class's countdown ends it.
 */
namespace Ringhold;

/// <summary>The enemy burns.</summary>
public sealed class EnemyBuff_Ignite : EnemyBuff
{
    private const int BurnDamage = 4;
    private const float BurnInterval = 0.75f;

    private readonly TempShooter m_TempShooter = new(DamageType.Fire, AttackSource.Buff);
    private IntervalTimer burnTimer = new(BurnInterval) { FiresOnReaching = true };

    public override int ID => (int)BuffType.Ignite;

    public override void OnUpdate(float dt)
    {
        // Ticks before the countdown, so a burn due in the buff's last update lands while IsIgnite
        // is still set.
        if (burnTimer.Tick(dt))
            m_Enemy.ApplyDamage(m_Enemy.Position, BurnDamage, m_TempShooter, 1);
        base.OnUpdate(dt);
    }

    protected override void OnStart() => m_Enemy.IsIgnite = true;

    protected override void OnEnd() => m_Enemy.IsIgnite = false;
}

/*
 * Flags the enemy as poisoned and deals damage on its own timer, beside the countdown in the base
 * class.
 */
namespace Ringhold;

/// <summary>Hurts the enemy twice a second and keeps it from being healed.</summary>
public sealed class EnemyBuff_Poision : EnemyBuff
{
    /// <summary>
    /// Read once, when the buff is built: a bonus of 2 makes each hit 6, and later changes to the
    /// bonus leave this buff alone.
    /// </summary>
    private readonly int poisionDamage = GameRes.PoisionBonus + 4;
    private readonly TempShooter m_TempShooter = new(DamageType.Poision, AttackSource.Buff);
    private IntervalTimer poisionTimer = new(0.5f);

    public override int ID => (int)BuffType.Poision;

    /// <summary>
    /// With a modifier of 1.5, a grant of 4 s starts at 6 s.
    /// </summary>
    public override bool SetBuff(Enemy enemy, float duration) =>
        base.SetBuff(enemy, duration * GameRes.PoisionTimeModify);

    public override void OnUpdate(float dt)
    {
        if (poisionTimer.Tick(dt))
            m_Enemy.ApplyDamage(m_Enemy.Position, poisionDamage, m_TempShooter, 1);
        base.OnUpdate(dt);
    }

    protected override void OnStart() => m_Enemy.IsPoision = true;

    protected override void OnEnd() => m_Enemy.IsPoision = false;
}

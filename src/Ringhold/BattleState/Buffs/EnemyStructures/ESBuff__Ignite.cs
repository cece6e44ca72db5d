/*
 * Flags the structure as burning and deals 4 fire damage a second, a slower burn than the 0.75 s
 * one on enemies.
 */
namespace Ringhold;

/// <summary>It burns.</summary>
public sealed class ESBuff__Ignite : EStructureBuff
{
    private const int BurnDamage = 4;
    private const float BurnInterval = 1;

    private readonly TempShooter m_TempShooter = new(DamageType.Fire, AttackSource.Buff);
    /// <summary>
    /// Belongs to this buff, so a repeated grant, which only extends the duration, does not restart
    /// the interval.
    /// </summary>
    private IntervalTimer burnTimer = new(BurnInterval) { FiresOnReaching = true };

    public override int ID => (int)EBuffName.Ignite;

    protected override string SignName => "Pat_IgniteSign";

    public override void OnUpdate(float dt)
    {
        if (burnTimer.Tick(dt))
            m_EStructure.ApplyDamage(m_EStructure.Position, BurnDamage, m_TempShooter, 1);
        base.OnUpdate(dt);
    }

    protected override void OnStart() => m_EStructure.IsIgnite = true;

    protected override void OnEnd() => m_EStructure.IsIgnite = false;
}

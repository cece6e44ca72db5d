/*
 * Flags the structure as eroding and deals 2 damage every 2.8 s, about 0.7 a second.
 */
namespace Ringhold;

/// <summary>Slowly eats the structure away.</summary>
public sealed class SBuff_Erosion : StructureBuff
{
    private const int DamageAmount = 2;

    private readonly TempShooter m_TempShooter = new(DamageType.Normal, AttackSource.Buff);
    private IntervalTimer erosionTimer = new(2.8f);

    public override int ID => (int)StructureBuffType.Erosion;

    public override void OnUpdate(float dt)
    {
        // The countdown goes first here, so a hit due in the last update lands after IsErosion is
        // cleared.
        base.OnUpdate(dt);
        if (erosionTimer.Tick(dt))
            m_Structure.ApplyDamage(m_Structure.Position, DamageAmount, m_TempShooter, 1);
    }

    protected override void OnStart() => m_Structure.IsErosion = true;

    protected override void OnEnd() => m_Structure.IsErosion = false;
}

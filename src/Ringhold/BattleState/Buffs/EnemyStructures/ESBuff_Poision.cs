/*
 * Flags the structure as poisoned and deals a fixed 4 damage at each firing of a half-second
 * timer, about 8 a second.
 */
namespace Ringhold;

/// <summary>It rots. The battle's poison bonus is for the living only.</summary>
public sealed class ESBuff_Poision : EStructureBuff
{
    private const int PoisonDamage = 4;

    private readonly TempShooter m_TempShooter = new(DamageType.Poision, AttackSource.Buff);
    private IntervalTimer poisonTimer = new(0.5f);

    public override int ID => (int)EBuffName.Poision;

    protected override string SignName => "Pat_PoisonSign";

    public override void OnUpdate(float dt)
    {
        // Comes before the countdown, so a hit due in the last update lands before OnEnd clears
        // the flag.
        if (poisonTimer.Tick(dt))
            m_EStructure.ApplyDamage(m_EStructure.Position, PoisonDamage, m_TempShooter, 1);
        base.OnUpdate(dt);
    }

    protected override void OnStart() => m_EStructure.IsPoision = true;

    protected override void OnEnd() => m_EStructure.IsPoision = false;
}

/*
 * Raises a turret's fire rate bonus by KeyValue and lowers it again at the end; on other
 * structures it runs without effect.
 */
namespace Ringhold;

/// <summary>A turret fires faster. A building gets nothing from it.</summary>
public sealed class SBuff_Firerate : StructureBuff
{
    public override int ID => (int)StructureBuffType.Firerate;

    public override bool StartAddsUp => true;

    /// <summary>
    /// Reads the carrier, which works because the sign is shown only after SetBuff has stored it.
    /// </summary>
    protected override string? SignName => m_Structure is Turret ? "Pat_HasteSign" : null;

    protected override void OnStart() => (m_Structure as Turret)?.FinalSlotData.FireRateIntensify += KeyValue;

    protected override void OnEnd() => (m_Structure as Turret)?.FinalSlotData.FireRateIntensify -= KeyValue;
}

/*
 * Adds KeyValue to the structure's resistance once and takes the same amount back at the end.
 */
namespace Ringhold;

/// <summary>Takes its value off the rate of every hit.</summary>
public sealed class SBuff_DamageResist : StructureBuff
{
    public override int ID => (int)StructureBuffType.DamageResist;

    /// <summary>
    /// Without this, a repeated grant would add KeyValue through a second buff that is never kept,
    /// and so never takes it back.
    /// </summary>
    public override bool StartAddsUp => true;

    protected override void OnStart()
    {
        m_Structure.IsProtect = true;
        m_Structure.LocalDamageResist += KeyValue;
    }

    protected override void OnEnd()
    {
        m_Structure.IsProtect = false;
        m_Structure.LocalDamageResist -= KeyValue;
    }
}

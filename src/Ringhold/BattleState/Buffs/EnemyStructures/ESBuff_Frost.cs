/*
 * Holds IsFrost on the structure while it lasts, with the duration taken as granted, without a
 * frost modifier.
 */
namespace Ringhold;

/// <summary>Slows an enemy tower.</summary>
public sealed class ESBuff_Frost : EStructureBuff
{
    public override int ID => (int)EBuffName.Frost;

    protected override string SignName => "Pat_FrostSign";

    protected override void OnStart() => m_EStructure.IsFrost = true;

    protected override void OnEnd() => m_EStructure.IsFrost = false;
}

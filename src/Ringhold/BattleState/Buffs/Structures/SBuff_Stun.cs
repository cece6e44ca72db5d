/*
 * Holds IsStun while it lasts; a repeated grant harmlessly sets it again before extending the
 * time.
 */
namespace Ringhold;

/// <summary>The structure stops working.</summary>
public sealed class SBuff_Stun : StructureBuff
{
    public override int ID => (int)StructureBuffType.Stun;

    protected override void OnStart() => m_Structure.IsStun = true;

    protected override void OnEnd() => m_Structure.IsStun = false;
}

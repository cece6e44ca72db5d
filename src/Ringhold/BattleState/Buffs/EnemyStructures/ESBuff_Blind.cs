/*
 * Holds IsBlind on the structure while it lasts. Unlike the enemies' version, it refuses no
 * carrier.
 */
namespace Ringhold;

/// <summary>Shortens the reach of an enemy tower.</summary>
public sealed class ESBuff_Blind : EStructureBuff
{
    public override int ID => (int)EBuffName.Blind;

    protected override string SignName => "Pat_BlindSign";

    protected override void OnStart() => m_EStructure.IsBlind = true;

    protected override void OnEnd() => m_EStructure.IsBlind = false;
}

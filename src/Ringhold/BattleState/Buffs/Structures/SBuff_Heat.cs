namespace Ringhold;

/// <summary>An overheated structure takes half as much damage again.</summary>
public sealed class SBuff_Heat : StructureBuff
{
    public override int ID => (int)StructureBuffType.Heat;

    protected override void OnStart() => m_Structure.IsHeat = true;

    protected override void OnEnd() => m_Structure.IsHeat = false;
}

namespace Ringhold;

/// <summary>Drives out the cold, anew at every grant.</summary>
public sealed class SBuff_AntiFrost : StructureBuff
{
    public override int ID => (int)StructureBuffType.AntiFrost;

    protected override string SignName => "Pat_WarmthSign";

    protected override void OnStart() => m_Structure.AntiFrost = true;

    protected override void OnEnd() => m_Structure.AntiFrost = false;
}

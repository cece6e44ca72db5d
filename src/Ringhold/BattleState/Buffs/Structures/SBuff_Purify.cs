namespace Ringhold;

/// <summary>Cures a structure of the rain. The cure outlasts the buff.</summary>
public sealed class SBuff_Purify : StructureBuff
{
    public override int ID => (int)StructureBuffType.Purify;

    protected override void OnStart() => m_Structure.SceneObject.Find<StructureRainHandler>()?.IsCure = true;
}

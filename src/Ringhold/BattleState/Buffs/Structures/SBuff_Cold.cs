namespace Ringhold;

/// <summary>Halves a structure's rate of fire, unless a warm point or a warm aura covers it.</summary>
public sealed class SBuff_Cold : StructureBuff
{
    public override int ID => (int)StructureBuffType.Cold;

    protected override string SignName => "Pat_FrostSign";

    public override bool SetBuff(Structure structure, SBuffInfo sBuffInfo) =>
        structure is { AntiFrostCount: <= 0, AntiFrost: false } && base.SetBuff(structure, sBuffInfo);

    protected override void OnStart() => m_Structure.IsFrost = true;

    protected override void OnEnd() => m_Structure.IsFrost = false;
}

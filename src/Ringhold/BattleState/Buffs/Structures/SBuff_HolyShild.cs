namespace Ringhold;

/// <summary>Takes the whole of an ordinary hit; only what a stronger one has to spare gets through.</summary>
public sealed class SBuff_HolyShild : StructureBuff
{
    public override int ID => (int)StructureBuffType.HolyShield;

    public override bool StartAddsUp => true;

    protected override string SignName => "Pat_HolyShield";

    protected override void OnStart() => m_Structure.LocalDamageResist += 1;

    protected override void OnEnd() => m_Structure.LocalDamageResist -= 1;
}

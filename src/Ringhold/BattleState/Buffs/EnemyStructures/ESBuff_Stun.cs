namespace Ringhold;

/// <summary>Halts what it is counting down to, or firing.</summary>
public sealed class ESBuff_Stun : EStructureBuff
{
    public override int ID => (int)EBuffName.Stun;

    protected override string SignName => "Pat_StunSign";

    protected override void OnStart() => m_EStructure.IsStun = true;

    protected override void OnEnd() => m_EStructure.IsStun = false;
}

namespace Ringhold;

/// <summary>An enemy structure's buffs. Granting one it already has only extends it.</summary>
public sealed class BuffableEStructure : BuffHolder<EStructureBuff>
{
    public void AddBuff(EnemyStructure eStructure, EBuffInfo info)
    {
        var id = (int)info.BuffType;
        if (!Extend(id, info.Duration) && GameData.EnemyStructureBuffFactory.GetInstance(id) is { } buff
            && buff.SetBuff(eStructure, info.Duration))
        {
            Append(buff);
        }
    }
}

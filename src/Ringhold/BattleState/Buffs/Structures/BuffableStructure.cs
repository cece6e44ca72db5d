namespace Ringhold;

/// <summary>
/// A structure's buffs. Granting one it already has runs the start again before extending it: warmth relies on that
/// to drive out the cold each time, and cold to stop being extended once the structure is warm.
/// </summary>
public sealed class BuffableStructure : BuffHolder<StructureBuff>
{
    public void AddBuff(Structure structure, SBuffInfo info)
    {
        var id = (int)info.BuffType;
        if (Find(id) is { StartAddsUp: true })
        {
            Extend(id, info.Duration);
        }
        else if (GameData.StructureBuffFactory.GetInstance(id) is { } buff && buff.SetBuff(structure, info)
            && !Extend(id, info.Duration))
        {
            Append(buff);
        }
    }

    /// <summary>Ends it at the next tick.</summary>
    public void RemoveBuff(StructureBuffType type) => Find((int)type)?.Duration = 0;
}

namespace Ringhold;

/// <summary>A buff on one of the player's structures.</summary>
public abstract class StructureBuff : Buff
{
    public float KeyValue { get; private set; }

    /// <summary>Whether its start adds to a value, and so must not run again while it lasts.</summary>
    public virtual bool StartAddsUp => false;

    protected Structure m_Structure { get; private set; } = null!;

    /// <returns>False if it refuses this structure, in which case nothing has started.</returns>
    public virtual bool SetBuff(Structure structure, SBuffInfo sBuffInfo)
    {
        m_Structure = structure;
        KeyValue = sBuffInfo.KeyValue;
        return Begin(sBuffInfo.Duration);
    }
}

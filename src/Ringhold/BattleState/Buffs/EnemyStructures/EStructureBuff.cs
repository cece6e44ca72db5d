/*
 * Ties a buff to its enemy structure and starts it.
 */
namespace Ringhold;

/// <summary>A buff on an enemy structure.</summary>
public abstract class EStructureBuff : Buff
{
    protected EnemyStructure m_EStructure { get; private set; } = null!;

    public bool SetBuff(EnemyStructure eStructure, float duration)
    {
        // Must precede Begin, whose OnStart already uses the structure.
        m_EStructure = eStructure;
        return Begin(duration);
    }
}

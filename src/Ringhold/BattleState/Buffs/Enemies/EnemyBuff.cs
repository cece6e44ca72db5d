namespace Ringhold;

/// <summary>A buff on an enemy.</summary>
public abstract class EnemyBuff : Buff
{
    protected Enemy m_Enemy { get; private set; } = null!;

    /// <returns>False if it refuses this enemy, in which case nothing has started.</returns>
    public virtual bool SetBuff(Enemy enemy, float duration)
    {
        m_Enemy = enemy;
        return Begin(duration);
    }
}

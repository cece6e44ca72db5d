namespace Ringhold;

/// <summary>A buff on an enemy.</summary>
public abstract class EnemyBuff : Buff
{
    protected Enemy m_Enemy { get; private set; } = null!;

    /// <summary>None unless the enemy is a flyer.</summary>
    protected EnemyFlyHandler? Wings => m_Enemy.SceneObject.Find<EnemyFlyHandler>();

    /// <returns>False if it refuses this enemy, in which case nothing has started.</returns>
    public virtual bool SetBuff(Enemy enemy, float duration)
    {
        m_Enemy = enemy;
        return Begin(duration);
    }

    protected void ChangeSpeed(float amount)
    {
        m_Enemy.LocalSpeedIntensify += amount;
        m_Enemy.UpdateMoveSpeed();
    }
}

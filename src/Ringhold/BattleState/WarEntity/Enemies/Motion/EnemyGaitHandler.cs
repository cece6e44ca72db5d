namespace Ringhold;

/// <summary>A to-and-fro of the enemy's picture, which a stun halts.</summary>
public abstract class EnemyGaitHandler : EnemyHandler
{
    /// <summary>Whether it only plays while the enemy attacks.</summary>
    public bool stopWhenMoving { get; init; }

    protected bool IsHalted => m_Enemy.IsStun || (stopWhenMoving && !m_Enemy.IsAttacking);
}

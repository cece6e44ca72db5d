/*
 * Strikes through the enemy, handing over the battle's damage bonus as a separate rate.
 */
namespace Ringhold;

/// <summary>Hits its target once.</summary>
public class EnemyMeleeAttackHandler : EnemyAttackHandler
{
    protected override void AttackTrigger(Structure target) =>
        m_Enemy.Strike(target, m_Enemy.Position, m_Enemy.AttackDamage, damageRate);
}

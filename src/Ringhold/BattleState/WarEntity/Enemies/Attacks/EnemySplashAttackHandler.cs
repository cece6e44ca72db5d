namespace Ringhold;

/// <summary>An area blow that neither damage strategies nor the battle's damage bonus change.</summary>
public sealed class EnemySplashAttackHandler : EnemyAttackHandler
{
    protected override void AttackTrigger(Structure target) =>
        Slam(target, "Pat_CrushEffect").DamageAll(m_Enemy.Position, m_Enemy.AttackDamage, m_Enemy);
}

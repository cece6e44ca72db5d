/*
 * On each blow AttackTrigger passes the target to RealShoot, which subclasses override to pick
 * another target or damage, and Fire launches the bullet from the enemy's ShootPoint.
 */
namespace Ringhold;

/// <summary>Fires the bullet of its row at its target.</summary>
public class EnemyRangeAttackHandler : EnemyAttackHandler
{
    private SceneObject shootPoint = null!;

    protected override void OnHandlerAwake(Enemy enemy) => shootPoint = enemy.GFX.Child("ShootPoint");

    protected override void AttackTrigger(Structure target) => RealShoot(target);

    protected virtual void RealShoot(IDamageable target) => Fire(target, m_Enemy.AttackDamage, damageRate);

    /// <summary>
    /// The body's current local height becomes the shot's starting height. A rate of 1 leaves the
    /// battle's damage bonus out.
    /// </summary>
    protected void Fire(IDamageable target, int damage, float rate) => Bullet.Fire(
        m_Enemy.EnemyData.bulletName,
        new Shot(
            target.TargetPos, shootPoint.Position, m_Enemy, m_Enemy.Range, damage, m_Enemy.EnemyData.bulletSplash,
            m_Enemy.Root.LocalY, target, rate));
}

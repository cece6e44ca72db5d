/*
 * Lowers the rate by KeyValue when the hit point lies on the goal's side of the enemy; without a
 * goal the rate stays unchanged.
 */
namespace Ringhold;

/// <summary>A shield, held towards the structure the enemy is heading for.</summary>
public sealed class HS_FrontDefense : HitStrategy
{
    public override int ID => (int)HitStategyType.FrontDefense;

    public override float OnHit(Vector2 pos, float damageModify, IAttacker attacker, IDamageable target)
    {
        if (target is not Enemy { Target: { } goal } enemy)
            return damageModify;
        var toHit = pos - enemy.Position;
        var facing = goal.Position - enemy.Position;
        // With the goal at (5, 0) from the enemy, a hit at (1, 0) gives 5 and is blocked, while
        // (-1, 0) gives -5 and is not. Exactly sideways gives 0, also unblocked; a zero vector has
        // no direction and counts as frontal.
        var fromTheFront = toHit == Vector2.Zero || facing == Vector2.Zero || Vector2.Dot(toHit, facing) > 0;
        return fromTheFront ? damageModify - KeyValue : damageModify;
    }
}

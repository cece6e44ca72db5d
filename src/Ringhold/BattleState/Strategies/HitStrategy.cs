namespace Ringhold;

/// <summary>Something the receiver of a hit does to its rate, or to the attacker.</summary>
public abstract class HitStrategy : BasicType
{
    public float KeyValue { get; set; }

    /// <param name="target">The carrier of this strategy.</param>
    /// <returns>The hit's new rate.</returns>
    public abstract float OnHit(Vector2 pos, float damageModify, IAttacker attacker, IDamageable target);
}

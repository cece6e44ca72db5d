namespace Ringhold;

/// <summary>Takes its value off the rate of hits from the right kind of attacker.</summary>
public abstract class DefenceStrategy : HitStrategy
{
    public override float OnHit(Vector2 pos, float damageModify, IAttacker attacker, IDamageable target) =>
        Guards(attacker) ? damageModify - KeyValue : damageModify;

    protected abstract bool Guards(IAttacker attacker);
}

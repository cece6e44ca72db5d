namespace Ringhold;

/// <summary>Adds its value to the rate of the hits it applies to.</summary>
public abstract class WeaknessStrategy : HitStrategy
{
    public override float OnHit(Vector2 pos, float damageModify, IAttacker attacker, IDamageable target) =>
        Applies(attacker, target) ? damageModify + KeyValue : damageModify;

    protected abstract bool Applies(IAttacker attacker, IDamageable carrier);
}

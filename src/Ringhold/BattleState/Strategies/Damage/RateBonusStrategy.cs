namespace Ringhold;

/// <summary>Adds its value to the rate of a hit on the right kind of target: 0.5 is half as much again.</summary>
public abstract class RateBonusStrategy : DamageStrategy
{
    public override void OnDamage(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target)
    {
        if (Applies(target))
            damageModify += KeyValue;
    }

    protected abstract bool Applies(IDamageable target);
}

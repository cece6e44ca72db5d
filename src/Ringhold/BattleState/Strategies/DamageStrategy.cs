namespace Ringhold;

/// <summary>Something an attacker does to each of its own hits before the hit arrives.</summary>
public abstract class DamageStrategy : BasicType
{
    public float KeyValue { get; set; }

    public abstract void OnDamage(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target);

    public virtual void OnHeal(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target)
    {
    }
}

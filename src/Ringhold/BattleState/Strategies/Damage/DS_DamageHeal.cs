namespace Ringhold;

/// <summary>The attacker mends itself with every hit, even one that then deals nothing.</summary>
public sealed class DS_DamageHeal : DamageStrategy
{
    public override int ID => (int)DamageStategyType.DamageHeal;

    public override void OnDamage(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target)
    {
        if (attacker is Structure or Enemy)
            ((IDamageable)attacker).HealHP((int)KeyValue, 1);
    }
}

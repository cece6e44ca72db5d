/*
 * Adds KeyValue to the rate without looking at the target, for hits and heals alike. With a value
 * of 0.25, a 10-point hit at rate 1 becomes 12.5 and costs 13 health.
 */
namespace Ringhold;

/// <summary>Strengthens every hit and every heal.</summary>
public sealed class DS_DamageBonus : DamageStrategy
{
    public override int ID => (int)DamageStategyType.DamageBonus;

    public override void OnDamage(
        ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target) =>
        damageModify += KeyValue;

    public override void OnHeal(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target) =>
        damageModify += KeyValue;
}

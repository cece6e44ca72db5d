namespace Ringhold;

/// <summary>Every hit poisons for as many seconds as its value.</summary>
public sealed class DS_GiveEnemyPoision : DamageStrategy
{
    public override int ID => (int)DamageStategyType.GiveEnemyPoision;

    public override void OnDamage(ref int basicdamage, ref float damageModify, IAttacker attacker, IDamageable target)
    {
        (target as Enemy)?.AddBuff(new BuffInfo(BuffType.Poision, KeyValue));
        (target as EnemyStructure)?.AddBuff(new EBuffInfo(EBuffName.Poision, KeyValue));
    }
}

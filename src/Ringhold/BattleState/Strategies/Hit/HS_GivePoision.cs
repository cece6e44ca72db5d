namespace Ringhold;

/// <summary>Poisons whoever strikes it from close by, for as many seconds as its value.</summary>
public sealed class HS_GivePoision : ReactionStrategy
{
    public override int ID => (int)HitStategyType.GivePoision;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        if (!IsClose(attacker, carrier))
            return;
        (attacker as Enemy)?.AddBuff(new BuffInfo(BuffType.Poision, KeyValue));
        (attacker as EnemyStructure)?.AddBuff(new EBuffInfo(EBuffName.Poision, KeyValue));
    }
}

namespace Ringhold;

/// <summary>Freezes whoever strikes it from close by, for as many seconds as its value.</summary>
public sealed class HS_GiveFrost : ReactionStrategy
{
    public override int ID => (int)HitStategyType.GiveFrost;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        if (!IsClose(attacker, carrier))
            return;
        (attacker as Enemy)?.AddBuff(new BuffInfo(BuffType.Frost, KeyValue));
        (attacker as EnemyStructure)?.AddBuff(new EBuffInfo(EBuffName.Frost, KeyValue));
    }
}

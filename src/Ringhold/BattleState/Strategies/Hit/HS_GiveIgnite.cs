namespace Ringhold;

/// <summary>Sets fire to an enemy that strikes it from close by, for as many seconds as its value.</summary>
public sealed class HS_GiveIgnite : ReactionStrategy
{
    public override int ID => (int)HitStategyType.GiveIgnite;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        if (attacker is Enemy enemy && IsClose(attacker, carrier))
            enemy.AddBuff(new BuffInfo(BuffType.Ignite, KeyValue));
    }
}

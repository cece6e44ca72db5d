namespace Ringhold;

/// <summary>An enemy that catches fire from any fiery hit.</summary>
public sealed class HS_FireGiveIgnite : ReactionStrategy
{
    public override int ID => (int)HitStategyType.FireGiveIgnite;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        if (carrier is Enemy enemy && attacker.DamageType == DamageType.Fire)
            enemy.AddBuff(new BuffInfo(BuffType.Ignite, KeyValue));
    }
}

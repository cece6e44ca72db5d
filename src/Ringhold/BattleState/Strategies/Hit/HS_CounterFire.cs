/*
 * Deals KeyValue, cut to a whole number, back to the attacker through StrikeBack, which does
 * nothing while another counter-hit is running.
 */
namespace Ringhold;

/// <summary>Hurts whoever hostile strikes it from close by.</summary>
public sealed class HS_CounterFire : ReactionStrategy
{
    public override int ID => (int)HitStategyType.CounterFire;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        // The "or" joins the two types inside the pattern, so the distance check covers both.
        if (attacker is Enemy or EnemyStructure && IsClose(attacker, carrier))
            StrikeBack((IDamageable)attacker, pos, (int)KeyValue, carrier);
    }
}

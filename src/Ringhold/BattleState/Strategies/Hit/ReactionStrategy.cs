namespace Ringhold;

/// <summary>Does something when its carrier is hit, and leaves the hit as it is.</summary>
public abstract class ReactionStrategy : HitStrategy
{
    private static bool isCountering;

    public override float OnHit(Vector2 pos, float damageModify, IAttacker attacker, IDamageable target)
    {
        React(pos, attacker, target);
        return damageModify;
    }

    protected abstract void React(Vector2 pos, IAttacker attacker, IDamageable carrier);

    protected static bool IsClose(IAttacker attacker, IDamageable carrier) =>
        Vector2.Distance(attacker.Position, carrier.TargetPos) < 1;

    /// <summary>A counter-hit never draws another, or two thorny neighbours would trade them without end.</summary>
    protected static void StrikeBack(IDamageable attacker, Vector2 pos, int damage, IDamageable carrier)
    {
        if (isCountering)
            return;
        isCountering = true;
        try
        {
            attacker.ApplyDamage(pos, damage, (IAttacker)carrier, 1);
        }
        finally
        {
            isCountering = false;
        }
    }
}

namespace Ringhold;

/// <summary>The steps that every hit and every heal go through, whoever deals and whoever takes them.</summary>
public static class Hits
{
    // Rates are sums of floats, and their error must not be rounded up to a whole point of damage.
    private const float RoundingSlack = 0.001f;

    /// <summary>A hit that the attacker's damage strategies get to change first.</summary>
    public static void Strike(this IAttacker attacker, IDamageable target, Vector2 pos, int damage, float rate)
    {
        foreach (var strategy in attacker.DamageStrategies)
            strategy.OnDamage(ref damage, ref rate, attacker, target);
        target.ApplyDamage(pos, damage, attacker, rate);
    }

    public static void Heal(this IAttacker healer, IDamageable target, int amount, float rate)
    {
        foreach (var strategy in healer.DamageStrategies)
            strategy.OnHeal(ref amount, ref rate, healer, target);
        target.HealHP(amount, rate);
    }

    /// <summary>The same plain hit on each of them, as a blast deals it: no damage strategies run.</summary>
    public static void DamageAll<T>(this List<T> targets, Vector2 pos, int damage, IAttacker attacker)
        where T : IDamageable
    {
        foreach (var target in targets)
            target.ApplyDamage(pos, damage, attacker, 1);
    }

    internal static float RunHitStrategies(this IDamageable receiver, Vector2 pos, float rate, IAttacker attacker)
    {
        foreach (var strategy in receiver.OnHitStrategies)
            rate = strategy.OnHit(pos, rate, attacker, receiver);
        return rate;
    }

    /// <summary>The health a hit takes: its damage at its final rate, rounded up.</summary>
    internal static int Amount(float rate, int damage) => Maths.CeilToInt(Math.Max(rate, 0) * damage - RoundingSlack);

    /// <returns>The health it really gained.</returns>
    internal static int Restore(this IDamageable receiver, float amount)
    {
        var healed = Math.Min(Maths.RoundToInt(amount), receiver.MaxHealth - receiver.CurrentHealth);
        if (healed > 0)
            receiver.CurrentHealth += healed;
        return healed;
    }
}

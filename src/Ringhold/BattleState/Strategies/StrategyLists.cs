/*
 * Turns type and value pairs into strategies on an attacker's or a target's list. The array
 * overloads pass each pair to the single ones, which ask the matching factory by the enum's
 * number, so enum order must agree with the strategies' IDs.
 */
namespace Ringhold;

/// <summary>Adds new strategies by type and value. A type without a member adds nothing.</summary>
public static class StrategyLists
{
    public static void Add(this List<DamageStrategy> strategies, DamageStategyType type, float value)
    {
        if (GameData.DamageStrategyFactory.GetInstance((int)type) is not { } strategy)
            return;
        strategy.KeyValue = value;
        strategies.Add(strategy);
    }

    public static void Add(this List<HitStrategy> strategies, HitStategyType type, float value)
    {
        if (GameData.HitStrategyFactory.GetInstance((int)type) is not { } strategy)
            return;
        strategy.KeyValue = value;
        strategies.Add(strategy);
    }

    public static void Add(this List<DamageStrategy> strategies, DamageStategyType[] types, float[] values)
    {
        // Pairs go by index: values needs at least as many entries as types, or the loop throws
        // after adding the earlier ones. Extra values are ignored.
        for (var i = 0; i < types.Length; i++)
            strategies.Add(types[i], values[i]);
    }

    public static void Add(this List<HitStrategy> strategies, HitStategyType[] types, float[] values)
    {
        for (var i = 0; i < types.Length; i++)
            strategies.Add(types[i], values[i]);
    }
}

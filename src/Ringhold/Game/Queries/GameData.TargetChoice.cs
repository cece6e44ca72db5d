/*
 * Picks targets from a candidate list by a rank function whose lowest value wins. Lowest makes a
 * single pick, and FillCone repeats it, taking those within an angle of the first direction. The
 * public methods pass different ranks: distance, negated distance, share of health left or negated
 * maximum health. The cone methods lower amount and set firstDir by reference, so the next call
 * only fills what is left.
 */
namespace Ringhold;

// Choosing among what a query found. Of equals, the one listed first wins. The cone choices share the amount still
// wanted and the first direction with their caller, so that several in a row fill one cone.
public sealed partial class GameData
{
    public static T? FindCloestTarget<T>(Vector2 position, List<T> targets) where T : class, IDamageable =>
        Lowest(targets, position, Nearness);

    public static T? FindFarestTarget<T>(Vector2 position, List<T> targets) where T : class, IDamageable =>
        Lowest(targets, position, Farness);

    /// <summary>
    /// Returns only what this call took. A chained call does not know the earlier picks, so lists
    /// that share a target can yield it twice.
    /// </summary>
    public static List<IDamageable> FindCloestTargetsWithAngle(
        Vector2 position, IReadOnlyList<IDamageable> targets, ref int amount, ref Vector2? firstDir, float maxAngle) =>
        FillCone(FrameLists.Take<IDamageable>(), Nearness, position, targets, ref amount, ref firstDir, maxAngle);

    public static List<IDamageable> FindFarestTargetsWithAngle(
        Vector2 position, IReadOnlyList<IDamageable> targets, ref int amount, ref Vector2? firstDir, float maxAngle) =>
        FillCone(FrameLists.Take<IDamageable>(), Farness, position, targets, ref amount, ref firstDir, maxAngle);

    /// <summary>
    /// Ranks by the share of health left: 50 of 200 gives 0.25 and goes before 30 of 60, which
    /// gives 0.5.
    /// </summary>
    public static List<IDamageable> FindLeastHPWithAngle(
        Vector2 position, IReadOnlyList<IDamageable> targets, ref int amount, ref Vector2? firstDir, float maxAngle) =>
        FillCone(FrameLists.Take<IDamageable>(), static (target, _) => (float)target.CurrentHealth / target.MaxHealth,
            position, targets, ref amount, ref firstDir, maxAngle);

    /// <summary>The toughest first, staying with current targets that nobody tougher has joined.</summary>
    public static List<IDamageable> FindHighestHPWithAngle(List<IDamageable> currentTargets,
        Vector2 position, IReadOnlyList<IDamageable> targets, ref int amount, ref Vector2? firstDir, float maxAngle)
    {
        var taken = FrameLists.Take<IDamageable>();
        // Null when there are no targets. No current target equals that, so none is kept.
        var top = Lowest(targets, position, Toughness)?.MaxHealth;
        foreach (var current in currentTargets)
        {
            // A current target is kept only if the query still lists it and its maximum health
            // equals the highest there. At 100 it goes before a newcomer of 100, but a newcomer of
            // 120 ends that preference.
            if (amount <= 0 || current.MaxHealth != top || !targets.Contains(current) || taken.Contains(current))
                continue;
            firstDir ??= (current.TargetPos - position).Normalized();
            taken.Add(current);
            amount--;
        }

        return FillCone(taken, Toughness, position, targets, ref amount, ref firstDir, maxAngle);
    }

    private static float Nearness(IDamageable target, Vector2 from) => Vector2.DistanceSquared(from, target.TargetPos);

    private static float Farness(IDamageable target, Vector2 from) => -Nearness(target, from);

    private static float Toughness(IDamageable target, Vector2 from) => -target.MaxHealth;

    private static T? Lowest<T>(IReadOnlyList<T> targets, Vector2 position, Func<IDamageable, Vector2, float> rank)
        where T : class, IDamageable
    {
        T? best = null;
        var bestRank = float.PositiveInfinity;
        for (var i = 0; i < targets.Count; i++)
        {
            // The strict comparison keeps the earlier of two equals.
            if (rank(targets[i], position) is var candidate && candidate < bestRank)
                (best, bestRank) = (targets[i], candidate);
        }

        return best;
    }

    // Few are wanted out of many, so picking the best again and again is cheaper than sorting them all.
    private static List<IDamageable> FillCone(List<IDamageable> taken, Func<IDamageable, Vector2, float> rank,
        Vector2 position, IReadOnlyList<IDamageable> targets, ref int amount, ref Vector2? firstDir, float maxAngle)
    {
        // The dot product of two unit vectors is the cosine of the angle between them, so wider
        // angles give smaller values. With maxAngle 60 the limit is 0.5, and a target 70 degrees
        // off the axis, at about 0.34, is passed over.
        var leastAlignment = MathF.Cos(float.DegreesToRadians(maxAngle));
        // Picks are removed from this list, so that the caller's targets stay as they were.
        var left = FrameLists.Take<IDamageable>();
        for (var i = 0; amount > 0 && i < targets.Count; i++)
        {
            if (!taken.Contains(targets[i]))
                left.Add(targets[i]);
        }

        while (amount > 0 && Lowest(left, position, rank) is { } next)
        {
            // Removed before the cone test, so a target outside the cone is not offered again and
            // the loop can end.
            left.Remove(next);
            var direction = (next.TargetPos - position).Normalized();
            if (firstDir is { } axis && Vector2.Dot(axis, direction) < leastAlignment)
                continue;
            firstDir ??= direction;
            taken.Add(next);
            amount--;
        }

        return taken;
    }
}

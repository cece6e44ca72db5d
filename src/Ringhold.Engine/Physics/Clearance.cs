namespace Ringhold.Engine;

/// <summary>
/// The nearest spot to a point where a circle is clear of every solid that cannot give way. That spot is the point
/// itself, or lies on the edge of one blocker, or where the edges of two blockers cross, so only those are tried.
/// </summary>
internal static class Clearance
{
    // Past touching, so that the solver finds nothing to part.
    private const float Gap = 0.01f;

    // A spot farther off than this is not looked for: nothing on the board shoves a body so far.
    private const float Farthest = 2;

    private const float Tolerance = 1e-4f;

    // Seen from the viewer, a circle put down on the very centre of a blocker comes out in front of it.
    private static readonly Vector2 headOn = -Vector2.UnitY;

    private static readonly List<(Vector2 Centre, float Reach)> blockers = [];

    public static Vector2 Find(Vector2 point, float radius, int layerMask)
    {
        blockers.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (!Blocks(collider, layerMask))
                continue;
            var (centre, reach) = (collider.SceneObject.Position, collider.WorldRadius + radius + Gap);
            if (Vector2.Distance(centre, point) < reach + Farthest)
                blockers.Add((centre, reach));
        }

        if (IsClear(point))
            return point;

        var (best, nearest) = (point, Farthest);
        foreach (var (centre, reach) in blockers)
        {
            var away = (point - centre).Normalized();
            Consider(centre + (away == Vector2.Zero ? headOn : away) * reach, point, ref best, ref nearest);
        }

        for (var i = 0; i < blockers.Count; i++)
        {
            for (var j = i + 1; j < blockers.Count; j++)
            {
                if (Crossings(blockers[i], blockers[j]) is not var (first, second))
                    continue;
                Consider(first, point, ref best, ref nearest);
                Consider(second, point, ref best, ref nearest);
            }
        }

        return best;
    }

    // A body that is free to move gives way itself; a trigger or a circle of no size is in nobody's way.
    private static bool Blocks(CircleCollider collider, int layerMask) =>
        !collider.IsTrigger && collider.IsOn(layerMask) && collider.WorldRadius > 0
        && collider.Carrier is not { IsKinematic: false };

    private static bool IsClear(Vector2 spot)
    {
        foreach (var (centre, reach) in blockers)
        {
            if (Vector2.Distance(centre, spot) < reach - Tolerance)
                return false;
        }

        return true;
    }

    private static void Consider(Vector2 spot, Vector2 point, ref Vector2 best, ref float nearest)
    {
        var distance = Vector2.Distance(spot, point);
        if (distance < nearest && IsClear(spot))
            (best, nearest) = (spot, distance);
    }

    private static (Vector2, Vector2)? Crossings((Vector2 Centre, float Reach) a, (Vector2 Centre, float Reach) b)
    {
        var between = b.Centre - a.Centre;
        var distance = between.Length();
        if (distance < Tolerance || distance > a.Reach + b.Reach || distance < Math.Abs(a.Reach - b.Reach))
            return null;

        var along = (a.Reach * a.Reach - b.Reach * b.Reach + distance * distance) / (2 * distance);
        var across = MathF.Sqrt(Math.Max(0, a.Reach * a.Reach - along * along));
        var axis = between / distance;
        var middle = a.Centre + axis * along;
        var side = new Vector2(-axis.Y, axis.X) * across;
        return (middle + side, middle - side);
    }
}

namespace Ringhold.Engine;

/// <summary>
/// The world of circles: what meets what, and what is where. Queries see objects where they are right now.
/// </summary>
public static class Physics
{
    /// <summary>For things that are lobbed. Bodies lie on the ground and do not feel it.</summary>
    public const float Gravity = -9.81f;

    internal const int LayerCount = 32;

    private static readonly int[] ignoredLayers = new int[LayerCount];

    /// <summary>The live rigid bodies, and the live colliders that have none of their own.</summary>
    public static int BodyCount
    {
        get
        {
            var count = Solver.Count;
            foreach (var collider in Colliders)
            {
                if (collider.IsTrigger && collider.Carrier?.SceneObject != collider.SceneObject)
                    count++;
            }

            return count;
        }
    }

    internal static Roster<CircleCollider> Colliders { get; } = new();

    /// <summary>
    /// Has a layer collide and overlap with the mask's layers only. At first every layer meets every other.
    /// </summary>
    public static void LimitLayer(int layer, int layerMask)
    {
        for (var other = 0; other < LayerCount; other++)
        {
            if ((layerMask & (1 << other)) != 0)
                continue;
            ignoredLayers[layer] |= 1 << other;
            ignoredLayers[other] |= 1 << layer;
        }
    }

    /// <summary>The collider or trigger under a point; of several, the one whose centre is nearest.</summary>
    public static CircleCollider? Pick(Vector2 point, int layerMask)
    {
        CircleCollider? picked = null;
        var nearest = float.MaxValue;
        foreach (var collider in Colliders)
        {
            if (!collider.IsOn(layerMask))
                continue;
            var distance = Vector2.Distance(point, collider.SceneObject.Position);
            if (distance < nearest && distance < collider.WorldRadius)
                (picked, nearest) = (collider, distance);
        }

        return picked;
    }

    /// <summary>
    /// Where a body of the layer and radius, put down at the point, would be clear of every solid that cannot give way:
    /// the point itself, or else the nearest spot where it fits, which is about where the solver would push it out to.
    /// Where no such spot is near, the point.
    /// </summary>
    public static Vector2 ClearSpot(Vector2 point, float radius, int layer) =>
        Clearance.Find(point, radius, LayersMetBy(layer));

    /// <summary>The first solid collider along a ray, which may be one that the ray starts in.</summary>
    public static CircleCollider? RayCast(Vector2 origin, Vector2 direction, float length, int layerMask)
    {
        CircleCollider? hit = null;
        direction = direction.Normalized();
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || !collider.IsOn(layerMask))
                continue;
            var offset = collider.SceneObject.Position - origin;
            var along = Vector2.Dot(offset, direction);
            var radius = collider.WorldRadius;
            var halfChordSquared = radius * radius - (offset.LengthSquared() - along * along);
            if (halfChordSquared <= 0)
                continue;
            var halfChord = MathF.Sqrt(halfChordSquared);
            if (along + halfChord >= 0 && along - halfChord <= length)
                (hit, length) = (collider, along - halfChord);
        }

        return hit;
    }

    internal static int LayersMetBy(int layer) => ~ignoredLayers[layer];

    internal static void Reset()
    {
        Array.Clear(ignoredLayers);
        Solver.Reset();
    }

    internal static void Step(float dt)
    {
        Solver.Step(dt);
        Triggers.Step();
    }
}

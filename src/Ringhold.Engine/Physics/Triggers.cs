/*
 * Each step copies the colliders into circles sorted by layer, then compares every collider that
 * has trigger listeners with the layers it meets. Differences from its Sensed list go into a
 * queue, and only when the comparing is done does Enter or Exit apply each one and call the
 * listeners. Forget skips the queue and ends a collider's pairs at once. Sensed on one side and
 * SensedBy on the other always change together here.
 */
namespace Ringhold.Engine;

/// <summary>
/// Finds overlaps with triggers and reports them. This is not left to the solver, which never pairs two circles that
/// both stand still.
/// </summary>
internal static class Triggers
{
    private static readonly List<Circle>[] circlesByLayer =
        [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new List<Circle>())];

    private static readonly List<Circle> sensors = [];
    /// <summary>
    /// Held back because applying a change at once would alter Sensed while FindChanges is looping
    /// over it.
    /// </summary>
    private static readonly Queue<(CircleCollider Sensor, CircleCollider Other, bool Entered)> changes = [];

    public static void Step()
    {
        var usedLayers = 0;
        foreach (var collider in Physics.Colliders)
        {
            var circle = new Circle(collider);
            circlesByLayer[collider.SceneObject.Layer].Add(circle);
            usedLayers |= 1 << collider.SceneObject.Layer;
            if (collider.TriggerListeners.Count > 0)
                sensors.Add(circle);
        }

        foreach (var sensor in sensors)
            FindChanges(sensor, usedLayers & Physics.LayersMetBy(sensor.Collider.SceneObject.Layer));
        sensors.Clear();
        foreach (var circles in circlesByLayer)
            circles.Clear();

        while (changes.TryDequeue(out var change))
        {
            if (change.Entered)
                Enter(change.Sensor, change.Other);
            else
                Exit(change.Sensor, change.Other);
        }
    }

    /// <summary>Ends every overlap of a collider that is leaving the world.</summary>
    public static void Forget(CircleCollider collider)
    {
        // Exit takes the pair off the list, so rereading the last entry each time ends the loop
        // and copes with listeners that end other pairs.
        while (collider.Sensed is [.., var other])
            Exit(collider, other);
        while (collider.SensedBy is [.., var sensor])
            Exit(sensor, collider);
    }

    private static void FindChanges(Circle sensor, int layerMask)
    {
        var collider = sensor.Collider;
        foreach (var other in collider.Sensed)
        {
            if (!other.IsOn(layerMask) || !sensor.Overlaps(new Circle(other)))
                changes.Enqueue((collider, other, false));
        }

        // Each round drops the lowest set bit: 0b10100 visits layer 2, then 4, then stops. Layer
        // 31 makes the mask negative, hence the test against zero.
        for (var layers = layerMask; layers != 0; layers &= layers - 1)
        {
            foreach (var circle in circlesByLayer[BitOperations.TrailingZeroCount(layers)])
            {
                var other = circle.Collider;
                if (sensor.Overlaps(circle) && CanSense(collider, other) && !collider.Sensed.Contains(other))
                    changes.Enqueue((collider, other, true));
            }
        }
    }

    /// <summary>Whether two circles overlap as triggers count it: a circle of no size overlaps nothing.</summary>
    public static bool Overlap(Vector2 centre, float radius, Vector2 otherCentre, float otherRadius)
    {
        // Touching is not overlapping: radii 1 and 2 at distance 3 give 9 < 9, which is false.
        var reach = radius + otherRadius;
        return Vector2.DistanceSquared(centre, otherCentre) < reach * reach && radius > 0 && otherRadius > 0;
    }

    /// <summary>
    /// Two colliders without a carrier may sense each other, so null must not count as a shared
    /// one.
    /// </summary>
    private static bool CanSense(CircleCollider sensor, CircleCollider other) =>
        sensor != other
        && (sensor.IsTrigger || other.IsTrigger)
        && (sensor.Carrier is null || sensor.Carrier != other.Carrier);

    private static void Enter(CircleCollider sensor, CircleCollider other)
    {
        // An earlier listener may have put either of them away.
        if (!sensor.IsRunning || !other.IsRunning)
            return;
        // Recorded on both sides before any listener runs, so that a Forget called from a listener
        // finds the pair.
        sensor.Sensed.Add(other);
        other.SensedBy.Add(sensor);
        foreach (var listener in sensor.TriggerListeners)
            listener.OnTriggerEnter(other);
    }

    private static void Exit(CircleCollider sensor, CircleCollider other)
    {
        // Forget may have ended the pair while this change was queued; the exit is then not
        // reported twice.
        if (!sensor.Sensed.Remove(other))
            return;
        other.SensedBy.Remove(sensor);
        foreach (var listener in sensor.TriggerListeners)
            listener.OnTriggerExit(other);
    }

    /// <summary>
    /// Reads position and radius once, as one circle is compared with many.
    /// </summary>
    private readonly struct Circle(CircleCollider collider)
    {
        private readonly Vector2 center = collider.SceneObject.Position;
        private readonly float radius = collider.WorldRadius;

        public CircleCollider Collider => collider;

        public bool Overlaps(Circle other) => Triggers.Overlap(center, radius, other.center, other.radius);
    }
}

using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>
/// Moves the crowd. Each agent heads straight for its destination, follows the edge of whatever stands in the way, and
/// is eased apart from those it overlaps.
/// </summary>
public static class Steering
{
    // Things this close count as touching, so that contact does not flicker while an agent slides along them.
    private const float Margin = 0.06f;

    // Agents brush closer past obstacles than past each other, which lets them through narrow gaps.
    private const float ObstacleClearance = 0.6f;

    // An agent that stands this much further from its target than another wants to go lets that one through, or a line
    // of archers would shut out the swordsmen. The two only push each other sideways.
    private const float RankGap = 0.4f;

    private const float SeparationRate = 8;
    private const float TurnRate = 12;
    private const float ToleratedOverlap = 0.02f;
    private const int MostNeighbours = 12;

    private static readonly List<CrowdMember> crowd = [];
    private static readonly List<(Vector2 Center, float Radius)> obstacles = [];
    private static readonly int[] neighbours = new int[MostNeighbours];
    private static readonly CellGrid crowdGrid = new();
    private static readonly CellGrid obstacleGrid = new();

    /// <summary>The layers whose solid colliders walkers go round.</summary>
    public static int ObstacleMask { get; set; }

    internal static Roster<SteeringAgent> Agents { get; } = new();

    internal static void Reset() => ObstacleMask = 0;

    internal static void Update(float dt)
    {
        if (dt == 0 || Agents.Count == 0)
            return;

        Survey();
        Span<Vector2> scratch = stackalloc Vector2[MostNeighbours];
        for (var i = 0; i < crowd.Count; i++)
            Move(i, new Blockers(scratch), dt);
        crowd.Clear();
    }

    private static void Survey()
    {
        var widest = 0f;
        foreach (var agent in Agents)
        {
            crowd.Add(new CrowdMember(agent));
            widest = Math.Max(widest, agent.Radius);
        }

        crowdGrid.Clear();
        for (var i = crowd.Count - 1; i >= 0; i--)
            crowdGrid.Add(i, crowd[i].Position, crowd[i].Radius + widest + Margin);

        obstacles.Clear();
        obstacleGrid.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (collider.IsTrigger || !collider.IsOn(ObstacleMask))
                continue;
            obstacles.Add((collider.SceneObject.Position, collider.WorldRadius));
        }

        for (var i = obstacles.Count - 1; i >= 0; i--)
            obstacleGrid.Add(i, obstacles[i].Center, obstacles[i].Radius + widest + Margin);
    }

    private static void Move(int index, Blockers blockers, float dt)
    {
        ref readonly var self = ref CollectionsMarshal.AsSpan(crowd)[index];
        var agent = self.Agent;
        ref var journey = ref agent.Journey;
        if (self.IsStanding)
            journey = default;
        else
            journey.Aim(agent.Destination, self.Distance);
        if (agent.IsStopped || agent.Speed <= 0)
            return;

        var stride = agent.Speed * dt;
        var heading = (agent.Destination - self.Position).Normalized();
        var jostle = FeelCrowd(index, heading, ref blockers) * Share(SeparationRate, dt);
        var byCrowd = blockers.Facing(heading) is not null;
        var rebound = self.IsFlying || journey.IsSqueezing ? Vector2.Zero : FeelObstacles(self, ref blockers);
        var step = Limit(jostle, stride) + Limit(rebound, 2 * stride);
        if (!self.IsStanding)
        {
            journey.Way = ChooseWay(ref journey, heading, blockers, out var blocked);
            journey.Advance(stride, dt, blocked, byCrowd);
            journey.Velocity = Vector2.Lerp(journey.Velocity, journey.Way * agent.Speed, Share(TurnRate, dt));
            var walk = journey.Velocity * dt;
            step += blocked ? walk : Limit(walk, self.Distance - self.StoppingDistance);
        }

        if (step == Vector2.Zero)
            return;
        var position = self.Position + step;
        if (self.IsStanding)
            position = agent.Destination + Limit(position - agent.Destination, self.StoppingDistance);
        agent.SceneObject.Position = position;
    }

    private static Vector2 ChooseWay(ref Journey journey, Vector2 heading, Blockers blockers, out bool blocked)
    {
        // In a pocket the way along the wall leads away from the destination. Turning back the moment the straight
        // way is free would only lead into the pocket again, so it keeps a hand on the wall.
        var inPocket = !journey.IsHeldUp && journey.Side != 0 && Vector2.Dot(journey.Way, heading) < 0;
        if (inPocket)
            heading = new Vector2(journey.Way.Y, -journey.Way.X) * journey.Side;

        var blocker = blockers.Facing(heading);
        blocked = inPocket || blocker is not null;
        if (blocker is not { } ahead)
            return heading;
        if (journey.Side == 0)
            journey.Side = heading.X * ahead.Y - heading.Y * ahead.X > 0 ? -1 : 1;
        return journey.IsWaiting ? Vector2.Zero : blockers.Skirt(heading, journey.Side);
    }

    /// <returns>How far it would have to move to overlap nobody.</returns>
    private static Vector2 FeelCrowd(int index, Vector2 heading, ref Blockers blockers)
    {
        var members = CollectionsMarshal.AsSpan(crowd);
        ref readonly var self = ref members[index];
        var push = Vector2.Zero;
        foreach (var otherIndex in Neighbours(index))
        {
            ref readonly var other = ref members[otherIndex];
            var offset = other.Position - self.Position;
            var touching = self.Radius + other.Radius + Margin;
            var distance = offset.Length();
            var direction = distance > 0.0001f ? offset / distance : PartingDirection(index, otherIndex);
            var shove = direction * Math.Max(touching - Margin - ToleratedOverlap - distance, 0);
            var rankDifference = other.StoppingDistance - self.StoppingDistance;
            if (rankDifference > RankGap || (rankDifference < -RankGap && self.IsStanding))
                shove -= heading * Vector2.Dot(shove, heading);
            else if (other.IsStanding || (other.IsHeldUp && IsAhead(other, self)))
                blockers.Add(direction);
            push -= shove;
        }

        return push;
    }

    // Without a branch on who is touching, which in a crowd the processor could only guess at.
    private static ReadOnlySpan<int> Neighbours(int index)
    {
        var members = CollectionsMarshal.AsSpan(crowd);
        var (position, radius, isFlying) = (members[index].Position, members[index].Radius, members[index].IsFlying);
        var count = 0;
        foreach (var otherIndex in crowdGrid.Near(position))
        {
            ref readonly var other = ref members[otherIndex];
            var (x, y) = (other.Position.X - position.X, other.Position.Y - position.Y);
            var touching = radius + other.Radius + Margin;
            neighbours[count] = otherIndex;
            count += x * x + y * y < touching * touching & otherIndex != index & other.IsFlying == isFlying ? 1 : 0;
            if (count == MostNeighbours)
                break;
        }

        return neighbours.AsSpan(0, count);
    }

    /// <returns>
    /// How far it would have to move to be outside them all. Where several overlap it, each has its share: pinched
    /// between two, the full push out of each would throw it as far past the middle as it stood short of it, and it would
    /// shiver from side to side for ever.
    /// </returns>
    private static Vector2 FeelObstacles(in CrowdMember self, ref Blockers blockers)
    {
        var push = Vector2.Zero;
        var overlapped = 0;
        foreach (var index in obstacleGrid.Near(self.Position))
        {
            var (center, radius) = obstacles[index];
            var offset = center - self.Position;
            var distance = offset.Length();
            var keepOut = radius + self.Radius * ObstacleClearance;
            if (distance >= keepOut + Margin)
                continue;

            // An obstacle gives way as far as it must for the destination to be reached: it is often the target itself.
            var reachable = Vector2.Distance(center, self.Agent.Destination) + self.StoppingDistance;
            keepOut = Math.Min(keepOut, reachable - Margin);
            if (distance >= keepOut + Margin || distance == 0)
                continue;
            blockers.Add(offset / distance);
            if (distance >= keepOut)
                continue;
            push -= offset / distance * (keepOut - distance);
            overlapped++;
        }

        return overlapped > 1 ? push / overlapped : push;
    }

    // Capped, because in the long frames of a sped-up game a full correction overshoots, and the crowd shivers.
    private static float Share(float rate, float dt) => Math.Min(rate * dt, 0.25f);

    private static bool IsAhead(in CrowdMember other, in CrowdMember self) =>
        Vector2.DistanceSquared(other.Position, self.Agent.Destination) < self.Distance * self.Distance;

    // Two agents on one spot must choose opposite ways, and each pair a different one.
    private static Vector2 PartingDirection(int index, int otherIndex) =>
        Maths.Direction((index + otherIndex) * 137.5f) * Math.Sign(otherIndex - index);

    private static Vector2 Limit(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;
}

/*
 * Sends steering agents towards the world's origin and checks their paths past rocks and through
 * one another. `Agent` and `Arc` build the scenes, with rocks of radius 0.5, and `Distance` and
 * `InReach` measure from the origin, so they hold only while that is the destination. Crowd tests
 * look at movement frame by frame as well as at the end, because an agent may arrive and still
 * tremble or be pushed away.
 */
namespace Ringhold.Tests;

public sealed class SteeringTests : IDisposable
{
    private const float Melee = 0.85f;

    private readonly Rig rig = new();

    /// <summary>
    /// Bit 0 makes colliders on layer 0, where the rocks are, count as obstacles.
    /// </summary>
    public SteeringTests() => Steering.ObstacleMask = 1;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_agent_walks_at_its_speed_from_wherever_it_is_put_and_stops_in_reach()
    {
        var agent = Agent(new Vector2(20, 0));
        // Moved from outside after being added, the agent must go on from here: two seconds at
        // speed 1 leave 3 of the 5 units.
        agent.SceneObject.Position = new Vector2(0, 5);
        rig.Run(2);
        Assert.Equal(3, Distance(agent), 0.1f);

        agent.IsStopped = true;
        rig.Run(1);
        Assert.Equal(3, Distance(agent), 0.1f);

        // Giving a destination also sets a stopped agent going again.
        agent.Destination = Vector2.Zero;
        rig.Run(5);
        Assert.Equal(Melee, Distance(agent), 0.015f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    [InlineData(100)]
    public void A_walker_goes_round_a_wall_that_curves_about_it(int halfArc)
    {
        var start = new Vector2(6, 0);
        // The arc is centred on the side facing the target. Neighbouring rocks are 0.69 apart and
        // one unit wide, so no gap is left, and at 100 the walker must first turn away from its
        // goal.
        var rocks = Arc(start, 2, 180 - halfArc, 180 + halfArc);
        var agent = Agent(start);
        var flyer = Agent(start);
        flyer.IsFlying = true;
        rig.RunUntil(() =>
        {
            // Checked on the way and not just at the end: its centre must stay out of the rocks.
            Assert.All(rocks, rock => Assert.True(Vector2.Distance(rock, agent.SceneObject.Position) > 0.5f));
            return InReach(agent);
        }, timeout: 25);
        Assert.Equal(0, flyer.SceneObject.Position.Y);
    }

    [Fact]
    public void A_walled_in_walker_gets_out_in_the_end()
    {
        // 18 rocks close the full circle, so the only way out is through them.
        Arc(new Vector2(6, 0), 1.5f, 0, 340);
        var agent = Agent(new Vector2(6, 0));
        rig.RunUntil(() => InReach(agent), timeout: 40);
    }

    [Fact]
    public void A_target_that_is_an_obstacle_can_be_reached_with_the_shortest_of_arms()
    {
        // Equal angles and no radius give a single rock on the target itself. A reach of 0.5 ends
        // at its edge, so the agent must come right up to it.
        Arc(Vector2.Zero, 0, 0, 0);
        var agent = Agent(new Vector2(3, 0), reach: 0.5f);
        rig.RunUntil(() => InReach(agent));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_crowd_from_one_spot_surrounds_its_target_without_stacking_or_jitter(float timeScale)
    {
        Time.Scale = timeScale;
        Arc(Vector2.Zero, 0, 0, 0);
        var crowd = Enumerable.Range(0, 60).Select(_ => Agent(new Vector2(6, 0))).ToList();
        var arrived = new HashSet<SteeringAgent>();
        var steps = new Vector2[crowd.Count];
        var reversals = 0;
        while (Time.Now < 30)
        {
            var before = crowd.ConvertAll(agent => agent.SceneObject.Position);
            rig.Step();
            // Those who have arrived must not be pushed out again by the ones behind. Newcomers
            // are added after this check and are held to it from the next frame.
            Assert.All(arrived, agent => Assert.True(InReach(agent)));
            arrived.UnionWith(crowd.Where(agent => Distance(agent) <= Melee));
            for (var i = 0; i < crowd.Count; i++)
            {
                // Divided by the frame's time, so the limit below means the same at both time
                // scales.
                var step = (crowd[i].SceneObject.Position - before[i]) / Time.DeltaTime;
                // A negative product means that the agent turned back; 0.15 forward and then 0.15
                // back gives -0.0225 and counts. The first 15 seconds are left out as the crowd is
                // still settling.
                if (Time.Now > 15 && Vector2.Dot(step, steps[i]) < -0.02f)
                    reversals++;
                steps[i] = step;
            }
        }

        Assert.InRange(crowd.Count(InReach), 8, 14);
        // All came from the right, so one on the far left must have walked round the others.
        Assert.Contains(crowd, agent => InReach(agent) && agent.SceneObject.Position.X < -0.6f);
        Assert.InRange(reversals, 0, crowd.Count);
        var places = crowd.ConvertAll(agent => agent.SceneObject.Position);
        // Measures each pair once by comparing an agent with those before it in the list.
        Assert.InRange(places.SelectMany((a, i) => places.Take(i), Vector2.Distance).Min(), 0.3f, 1);
    }

    [Fact]
    public void A_walker_hemmed_in_by_obstacles_keeps_still()
    {
        Arc(Vector2.Zero, 0.6f, 0, 340);
        // Already in reach, so any movement comes from the rocks overlapping it.
        var agent = Agent(new Vector2(0.03f, 0.01f));
        rig.Run(0.5f);
        var largestStep = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = agent.SceneObject.Position;
            rig.Step();
            largestStep = Math.Max(largestStep, Vector2.Distance(before, agent.SceneObject.Position));
        }

        Assert.InRange(largestStep, 0, 0.001f);
    }

    [Fact]
    public void A_closed_ring_of_archers_lets_a_swordsman_through()
    {
        // Nine degrees at radius 3 puts the archers 0.47 apart, and they stand where they want to
        // be.
        var archers = Enumerable.Range(0, 40).Select(i => Agent(Maths.Direction(9 * i) * 3, reach: 3)).ToList();
        var swordsman = Agent(new Vector2(5, 0.1f));
        // The way is 4.15 units at speed 1, leaving under two seconds for squeezing through.
        rig.RunUntil(() => InReach(swordsman), timeout: 6);
        Assert.All(archers, archer => Assert.InRange(Distance(archer), 2.9f, 3.05f));
    }

    [Fact]
    public void A_large_crowd_makes_no_garbage()
    {
        var starts = Enumerable.Range(0, 1000).Select(_ => Rng.Shared.InUnitDisc() * 12).ToList();
        // Each cell of the grid keeps the room it once needed, so a first crowd walks the same way beforehand.
        var pioneers = starts.ConvertAll(start => Agent(start));
        rig.Run(2);
        pioneers.ForEach(agent => agent.SceneObject.Destroy());
        rig.Run(0.1f);
        starts.ForEach(start => Agent(start));
        // Lets the new agents do their one-time work before the count begins.
        rig.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Run(1);
        // Spread over 60 frames this allows about 17 bytes a frame, less than one small object.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    private static SteeringAgent Agent(Vector2 start, float reach = Melee) =>
        Scene.Add(new SceneObject("Agent") { Position = start })
            .Add(new SteeringAgent { Destination = Vector2.Zero, StoppingDistance = reach });

    /// <summary>
    /// Places a rock at 20 degree intervals, both ends included, and returns their centres.
    /// </summary>
    private static List<Vector2> Arc(Vector2 center, float radius, int fromDegrees, int toDegrees)
    {
        List<Vector2> rocks = [];
        for (var degrees = fromDegrees; degrees <= toDegrees; degrees += 20)
        {
            rocks.Add(center + Maths.Direction(degrees) * radius);
            Scene.Add(new SceneObject("Rock") { Position = rocks[^1] }.With(new CircleCollider()));
        }

        return rocks;
    }

    private static float Distance(SteeringAgent agent) => agent.SceneObject.Position.Length();

    /// <summary>
    /// The margin of 0.05 accepts agents that halt or are nudged slightly outside their stopping
    /// distance.
    /// </summary>
    private static bool InReach(SteeringAgent agent) => Distance(agent) < agent.StoppingDistance + 0.05f;
}

/*
 * Runs small scenes of circles through the physics and checks where bodies end up, which contacts
 * are reported and what queries find. `Ball` and `Trigger` build the objects, whose circles have a
 * radius of 0.5 unless a test says otherwise. Contacts reach the tests through `ContactLog`, which
 * writes into the shared `calls` list, so a test clears it where earlier entries would disturb the
 * comparison.
 */
namespace Ringhold.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// All bits set, so the mask matches whatever layer an object is on.
    /// </summary>
    private const int AnyLayer = -1;

    private readonly Rig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Impulses_and_forces_move_a_body_by_its_mass_until_drag_stops_it()
    {
        var (kicked, pushed, fixedFast) = (Ball(0, 0), Ball(0, 5), Ball(0, 10));
        fixedFast.IsKinematic = true;
        foreach (var ball in new[] { kicked, pushed, fixedFast })
            (ball.Mass, ball.LinearDrag) = (2, 6);
        // 12 on a mass of 2 gives a speed of 6, and a drag of 6 uses that up over 6 / 6 = 1 unit.
        kicked.AddImpulse(new Vector2(12, 0));
        // A force acts for one fixed step, so dividing by the step makes it equal to the impulse
        // above.
        pushed.AddForce(new Vector2(12 / Time.FixedStep, 0));
        fixedFast.AddImpulse(new Vector2(12, 0));
        rig.Run(2);
        Assert.Equal(1, kicked.SceneObject.Position.X, 0.01f);
        Assert.Equal(1, pushed.SceneObject.Position.X, 0.01f);
        Assert.Equal(0, fixedFast.SceneObject.Position.X);
        // Exactly zero, though drag alone would only come near it: a body this slow is brought to
        // rest.
        Assert.Equal(Vector2.Zero, kicked.Velocity);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.3f)]
    public void A_body_goes_equally_far_in_every_frame(float timeScale)
    {
        var ball = Ball(0, 0);
        ball.Velocity = Vector2.UnitX;
        Time.Scale = timeScale;
        rig.Step(5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.SceneObject.Position.X;
            rig.Step();
            // There are 50 fixed steps to 60 frames, so some frames have no step; the shown
            // position has to move on between steps to pass.
            Assert.Equal(Time.DeltaTime, ball.SceneObject.Position.X - before, 1e-4f);
        }
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(25)]
    public void A_bouncy_ball_hands_on_its_speed_however_slow_or_fast(float speed)
    {
        var (cue, struck) = (Ball(0, 0, bounciness: 1), Ball(1.3f, 0, bounciness: 1));
        // The gap grows with the speed, so that the fast ball crosses several steps before it
        // hits. At 25 it covers half a unit in a step.
        struck.SceneObject.Position += Vector2.UnitX * speed / 10;
        cue.Velocity = Vector2.UnitX * speed;
        rig.Run(3);
        // Equal masses with full bounce swap their speeds.
        Assert.Equal(0, cue.Velocity.X, 0.01f);
        Assert.Equal(speed, struck.Velocity.X, 0.01f);
    }

    [Fact]
    public void Bodies_dropped_on_the_very_same_point_part()
    {
        var (first, second) = (Ball(0, 0), Ball(4, 4));
        rig.Run(0.1f);
        // With both centres equal there is no direction to push in, so the solver must pick one.
        second.SceneObject.Position = first.SceneObject.Position;
        rig.Run(1);
        Assert.InRange(Vector2.Distance(first.SceneObject.Position, second.SceneObject.Position), 0.95f, 1.1f);
    }

    [Fact]
    public void A_collider_that_grows_or_is_carried_along_pushes_bodies_aside()
    {
        var ball = Ball(1.5f, 0);
        var rock = new SceneObject("Rock").With(new CircleCollider());
        var cart = Scene.Add(new SceneObject("Cart").With(rock));
        rig.Run(0.1f);
        cart.SetScale(3);
        rig.Run(0.5f);
        // The rock's radius is now 1.5, and the ball's 0.5 puts its centre at 2; carrying the rock
        // on to 2 moves it to 4.
        Assert.Equal(2, ball.SceneObject.Position.X, 0.03f);
        cart.TweenLocalX(2, 1);
        rig.Run(1.5f);
        Assert.Equal(4, ball.SceneObject.Position.X, 0.03f);
    }

    [Fact]
    public void An_inactive_body_leaves_the_world_and_comes_back_at_rest()
    {
        var ball = Ball(0, 0);
        ball.Velocity = Vector2.One;
        rig.Run(0.5f);
        ball.SceneObject.Active = false;
        // Counted without a step in between: the body goes at the moment of deactivation.
        Assert.Equal(0, Physics.BodyCount);
        ball.SceneObject.Active = true;
        ball.SceneObject.Position = new Vector2(-3, 2);
        rig.Run(0.5f);
        Assert.Equal((new Vector2(-3, 2), 1), (ball.SceneObject.Position, Physics.BodyCount));
    }

    [Fact]
    public void A_collision_is_reported_once_to_a_listener_that_may_destroy_the_other()
    {
        var log = new ContactLog(calls) { DestroysWhatItHits = true };
        Scene.Add(new SceneObject("Wall").At(2, 0).With(new CircleCollider()).With(log));
        Ball(0, 0).Velocity = new Vector2(3, 0);
        rig.Run(1);
        Assert.Equal(["hit Ball"], calls);
        // The wall remains and counts as a body although it has no `Rigidbody`.
        Assert.Equal(1, Physics.BodyCount);
    }

    [Fact]
    public void Every_entry_into_a_trigger_is_followed_by_one_exit()
    {
        var lake = Scene.Add(Trigger("Lake").With(new ContactLog(calls)));
        var ball = Ball(-2, 0);
        // Crosses from -2 to 2 in the second, overlapping the lake between -1 and 1.
        ball.Velocity = new Vector2(4, 0);
        rig.Run(1);
        Assert.Equal(["enter Ball", "exit Ball"], calls);

        // Both ways of ending an overlap without moving apart must report the exit at once, as no
        // step follows `end`.
        foreach (var end in new Action[] { ball.SceneObject.Destroy, () => lake.Active = false })
        {
            if (ball.SceneObject.IsDestroyed)
                ball = Ball(0, 0);
            (ball.Velocity, ball.SceneObject.Position) = (Vector2.Zero, Vector2.Zero);
            calls.Clear();
            rig.Run(0.2f);
            end();
            Assert.Equal(["enter Ball", "exit Ball"], calls);
        }
    }

    [Fact]
    public void A_trigger_senses_other_triggers_on_the_layers_it_meets_but_not_its_own_body()
    {
        const int Fog = 3, Light = 4;
        // Fog meets only Light, so the ball's own collider on layer 0 goes unreported, and Light
        // must not report the body that carries it.
        Physics.LimitLayer(Fog, 1 << Light);
        Scene.Add(Trigger("Fog", Fog).With(new ContactLog(calls)));
        Ball(0, 0).SceneObject.AddChild(Trigger("Light", Light).With(new ContactLog(calls)));
        rig.Run(0.2f);
        Assert.Equal(["enter Light", "enter Fog"], calls);
    }

    // Two rocks of radius 1 side by side, and a body of radius 0.5: it clears a rock at 1.51 from its middle.
    [Theory]
    [InlineData(5, 5, 5, 5)]
    [InlineData(-0.5f, 0, -1.51f, 0)]
    [InlineData(0, 0, 0, -1.51f)]
    [InlineData(1.3f, 0.2f, 1.3f, 0.768f)]
    [InlineData(-4, 0.3f, -4, 0.3f)]
    [InlineData(0, 4.2f, 0, 4.2f)]
    [InlineData(0, -4.2f, 0, -5.01f)]
    public void A_clear_spot_is_the_nearest_that_no_solid_which_cannot_give_way_is_in(
        float x, float y, float clearX, float clearY)
    {
        // Between the rocks the spot is 1.3 from both middles sideways, so it must rise to the
        // root of 1.51² - 1.3², which is 0.768.
        Scene.Add(new SceneObject("Rock").With(new CircleCollider { Radius = 1 }));
        Scene.Add(new SceneObject("Rock").At(2.6f, 0).With(new CircleCollider { Radius = 1 }));
        // A trigger is not solid and a free ball can give way, so spots inside these two stay as
        // they are. The kinematic ball cannot, and pushes the spot out to 0.5 + 0.5 + 0.01 from
        // its centre.
        Scene.Add(Trigger("Pond").At(-4, 0));
        Ball(0, 4);
        Ball(0, -4).IsKinematic = true;

        var spot = Physics.ClearSpot(new Vector2(x, y), 0.5f, layer: 0);

        Assert.Equal(clearX, spot.X, 0.01f);
        Assert.Equal(clearY, spot.Y, 0.01f);
    }

    [Fact]
    public void Queries_see_a_move_at_once_even_while_paused()
    {
        Time.Scale = 0;
        var (far, near) = (Ball(6, 0).SceneObject, Ball(0, 9).SceneObject);
        near.Layer = 2;
        // No step follows, so the queries have to take up the new position themselves.
        near.Position = new Vector2(3, 0.4f);
        Assert.Same(near, Physics.Pick(new Vector2(3, 0), AnyLayer)?.SceneObject);
        Assert.Null(Physics.Pick(new Vector2(0, 9), AnyLayer));
        Assert.Null(Physics.Pick(new Vector2(3, 0), 1));
        Assert.Same(near, Physics.RayCast(Vector2.Zero, Vector2.UnitX, 20, AnyLayer)?.SceneObject);
        Assert.Same(far, Physics.RayCast(Vector2.Zero, Vector2.UnitX, 20, 1)?.SceneObject);
        // The ray passes 0.4 below the centre and meets the circle at 3 - 0.3 = 2.7, just out of
        // reach.
        Assert.Null(Physics.RayCast(Vector2.Zero, Vector2.UnitX, 2.6f, AnyLayer));
        Assert.Null(Physics.RayCast(Vector2.Zero, -Vector2.UnitX, 20, AnyLayer));
    }

    private static Rigidbody Ball(float x, float y, float bounciness = 0) =>
        Scene.Add(new SceneObject("Ball").At(x, y).With(new CircleCollider { Bounciness = bounciness }))
            .Add(new Rigidbody());

    /// <summary>
    /// Not yet in the scene, so that the caller can add a listener or hang it under a body first.
    /// </summary>
    private static SceneObject Trigger(string name, int layer = 0) =>
        new SceneObject(name) { Layer = layer }.With(new CircleCollider { IsTrigger = true });
}

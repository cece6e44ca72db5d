/*
 * Drives `Runtime` and checks the order of stages in a frame, the pace of fixed steps and the way
 * it stops. A `Probe` writes its callbacks into `calls`, and the tests compare that list or count
 * its entries.
 */
namespace Ringhold.Tests;

public sealed class RuntimeTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var probe = new Probe(calls);
        var walker = Scene.Add(new SceneObject("Walker").With(probe)
            .With(new SteeringAgent { Destination = Vector2.UnitX })
            .With(new CircleCollider { IsTrigger = true })
            .With(new ContactLog(calls)));
        Scene.Add(new SceneObject("Rock").With(new CircleCollider()));
        Tweens.DelayedCall(walker, 0, () => calls.Add("tween"));
        probe.StartRoutine(NoteNextFrame());
        // Drops the awake and enable entries, leaving just the frame's own.
        calls.Clear();

        Runtime.Frame(2 * Time.FixedStep);

        // Two fixed steps fit in the frame, and the contact is reported after the first. The
        // routine still sees 0 because steering moves the walker after it, within the same frame.
        Assert.Equal(["start", "fixed", "enter Rock", "fixed", "update", "tween", "routine at 0", "late"], calls);
        Assert.True(walker.Position.X > 0);

        IEnumerator<Wait> NoteNextFrame()
        {
            yield return Wait.NextFrame;
            calls.Add($"routine at {walker.Position.X}");
        }
    }

    /// <summary>
    /// At scale 3 a real second holds three game seconds of 50 steps each, yet still 60 updates.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 150)]
    [InlineData(0.3f, 15)]
    [InlineData(0, 0)]
    public void Fixed_steps_follow_game_time_and_updates_follow_frames(float scale, int steps)
    {
        Scene.Add(new SceneObject("Probe").With(new Probe(calls)));
        Time.Scale = scale;
        rig.Run(1);
        Assert.Equal(steps, calls.Count(call => call == "fixed"));
        Assert.Equal(60, calls.Count(call => call == "update"));
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        Runtime.Frame(30);
        // However long the frame took, game time moves on by a tenth of a second at most.
        Assert.Equal(0.1, Time.Now, 5);
    }

    [Fact]
    public void Quitting_is_announced_once_while_the_scene_still_stands()
    {
        Scene.Add(new SceneObject("Probe").With(new Probe(calls)));
        calls.Clear();
        Runtime.Quitting += () => calls.Add("quitting");
        Runtime.Stop();
        Runtime.Stop();
        Assert.Equal(["quitting", "disable", "destroy"], calls);
    }
}

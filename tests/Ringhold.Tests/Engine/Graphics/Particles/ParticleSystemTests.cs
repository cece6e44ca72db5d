/*
 * Runs a particle system on a `Stage` and judges it by the colours it draws and by how long
 * `IsAlive` stays true. Tests place a system, step the rig, then read a pixel; `RunUntil` returns
 * the time that passed, which is held against the lifetime. The stage is made anew for each test
 * and disposed after it.
 */
namespace Ringhold.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_burst_appears_where_its_object_was_put_after_enabling_and_lasts_its_longest_lifetime()
    {
        var layer = new ParticleLayer(stage.Square) { Burst = 1, Lifetime = (0.2f, 1), Size = 1, WorldSpace = true };
        var system = stage.Place(new ParticleSystem(layer));
        for (var x = 1; x <= 3; x++)
        {
            // Enabled first and moved afterwards, the burst must take its place from the step and
            // not from the moment of enabling.
            system.SceneObject.Active = true;
            system.SceneObject.LocalX = x;
            stage.Rig.Step();
            // World space leaves the particle at x when its object goes.
            system.SceneObject.LocalX = -4;
            stage.AssertColor(0xffffff, x, 0);
            // One step of 1/60 s is already gone, so about 0.98 s of the longest lifetime remains,
            // whatever lifetime the particle drew.
            Assert.InRange(stage.Rig.RunUntil(() => !system.IsAlive), 0.97f, 1.02f);
            system.SceneObject.Active = false;
        }
    }

    [Fact]
    public void A_burst_started_after_the_frames_updates_is_in_that_frames_picture()
    {
        // As a death puff is, which comes when the dead are cleared at the end of the frame.
        var layer = new ParticleLayer(stage.Square) { Burst = 1, Lifetime = 1, Size = 1 };
        var system = stage.Place(new ParticleSystem(layer));
        // Outlasts the burst that enabling set off, so the picture below can only show the second
        // one.
        stage.Rig.Run(2);
        system.SceneObject.Active = false;
        system.SceneObject.Active = true;
        system.SceneObject.LocalX = 2;
        stage.AssertColor(0xffffff, 2, 0);

        stage.Rig.Step();
        stage.AssertColor(0xffffff, 2, 0);
        Assert.InRange(stage.Rig.RunUntil(() => !system.IsAlive), 0.95f, 1.0f);
    }

    [Fact]
    public void Inside_the_interface_particles_are_drawn_once_in_canvas_units_and_fade_with_their_panel()
    {
        var sparks = new ParticleSystem(new ParticleLayer(stage.Square) { Burst = 1, Size = 2000 });
        Scene.Add(new Canvas("Panel").With(new CanvasGroup { Alpha = 0.5f }).With(sparks));
        stage.Rig.Step();
        // White at half alpha over black gives 0x80; drawn twice it would give about 0xbf.
        stage.AssertColor(0x808080, 0, 0);
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_live_out_their_lives()
    {
        var layer = new ParticleLayer(stage.Square) { Rate = 60, Lifetime = 1 };
        var system = stage.Place(new ParticleSystem(layer) { Loop = true, PlayOnEnable = false });
        Assert.False(system.IsAlive);
        system.Play();
        stage.Rig.Run(3);
        Assert.True(system.IsEmitting);

        system.Stop();
        Assert.False(system.IsPlaying);
        // The last particle was born just before the stop, so a full lifetime is still to come.
        Assert.InRange(stage.Rig.RunUntil(() => !system.IsAlive), 0.95f, 1.05f);
    }
}

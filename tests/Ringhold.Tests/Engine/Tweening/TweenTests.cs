/*
 * Checks tweens by running the rig for a set time and reading the target's position or rotation. A
 * tween starts as soon as it is made, so the calls chained after it must come before the rig runs
 * on. Completion callbacks are counted or flagged to tell a natural end from a kill or a settle.
 */
namespace Ringhold.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly SceneObject target = Scene.Add(new SceneObject("Target"));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_ease_runs_from_start_to_end()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(0, ease.At(0), 1e-5f));
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(1, ease.At(1), 1e-5f));
        Assert.True(Ease.OutBack.At(0.7f) > 1);
    }

    /// <summary>
    /// A quarter into the second pass of 0 to 4, Restart is at 1, BackAndForth is on its way down
    /// at 3, and Incremental has added 1 to the 4 already gained.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 1, 4)]
    [InlineData(LoopKind.BackAndForth, 3, 0)]
    [InlineData(LoopKind.Incremental, 5, 8)]
    public void Loops_pass_and_end_as_their_kind_says(LoopKind kind, float earlyInSecondPass, float atEnd)
    {
        var completions = 0;
        target.TweenLocalX(4, 1).Eased(Ease.Linear).Looped(kind, 2).Then(() => completions++);
        rig.Run(1.25f);
        Assert.Equal(earlyInSecondPass, target.LocalX, 1e-3f);
        rig.Run(0.75f);
        Assert.Equal((atEnd, 1, 0), (target.LocalX, completions, Tweens.Count));
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_the_game_is_paused()
    {
        Time.Scale = 0;
        target.TweenLocalX(1, 0.5f);
        target.TweenLocalY(1, 0.5f).Unscaled();
        // Unscaled but paused by hand, so the rotation must stay at 0 although real time goes on.
        target.TweenRotation(90, 0.5f).Unscaled().Paused = true;
        rig.Run(1);
        Assert.Equal((new Vector2(0, 1), 0), (target.Position, target.Rotation));
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_ended()
    {
        var completions = 0;
        Tweens.Sequence(target.TweenLocalX(2, 1), target.TweenLocalX(6, 1).Eased(Ease.Linear))
            .Then(() => completions++);
        rig.Run(1.5f);
        // The second step takes its start when its turn comes: 2 plus half the way to 6 is 4. Had
        // it kept the 0 from when it was made, this would be 3.
        Assert.Equal(4, target.LocalX, 1e-3f);
        rig.Run(1);
        Assert.Equal((6, 1), (target.LocalX, completions));
    }

    [Fact]
    public void A_finished_step_of_a_sequence_leaves_its_value_to_others()
    {
        Tweens.Sequence(target.TweenLocalX(2, 0.5f), target.TweenLocalY(1, 1));
        rig.Run(0.6f);
        // The first step ended at 0.5 seconds while the sequence is still running, so nothing may
        // write X back to 2.
        target.LocalX = 9;
        rig.Run(1);
        Assert.Equal(new Vector2(9, 1), target.Position);
    }

    [Fact]
    public void A_looping_sequence_repeats_all_its_steps()
    {
        Tweens.Sequence(target.TweenLocalX(2, 1).Eased(Ease.Linear), target.TweenLocalX(6, 1).Eased(Ease.Linear))
            .Looped(LoopKind.Restart);
        rig.Run(2.5f);
        // Half a second into the second pass the first step is midway from 0 to 2, so the loop has
        // gone back to the very first start.
        Assert.Equal(1, target.LocalX, 1e-3f);
        rig.Run(1);
        Assert.Equal(4, target.LocalX, 1e-3f);
    }

    [Fact]
    public void A_shake_leaves_the_object_where_others_moved_it()
    {
        target.ShakePosition(1, new Shake(0.5f, 10));
        rig.Run(0.3f);
        Assert.NotEqual(Vector2.Zero, target.Position);
        target.LocalX += 3;
        rig.Run(1);
        // The shake works as an offset on top of the position, so taking it away leaves the 3
        // added midway, within rounding.
        Assert.InRange(Vector2.Distance(new Vector2(3, 0), target.Position), 0, 1e-4f);
    }

    [Fact]
    public void Killed_settled_and_orphaned_tweens_never_complete()
    {
        var completed = false;
        var doomed = target.AddChild("Doomed");
        Tweens.DelayedCall(doomed, 0.5f, () => completed = true);
        target.TweenLocalX(1, 0.5f).Then(() => completed = true).Kill();
        target.TweenLocalY(1, 0.5f).Then(() => completed = true);
        doomed.Destroy();
        // Settling puts Y at its end value of 1 at once but skips the callback.
        Tweens.Settle(target);
        Assert.Equal(new Vector2(0, 1), target.Position);
        rig.Run(1);
        Assert.Equal((false, 0), (completed, Tweens.Count));
    }
}

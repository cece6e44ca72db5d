/*
 * Drives an Animator on a bare scene object and checks its poses and events as game time passes. A
 * test builds a clip, adds it to body, sets a trigger or bool and moves the rig on, while shots
 * counts the events that fired.
 */
namespace Ringhold.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the rig stands before the body that is added
    /// to its scene.
    /// </summary>
    private readonly Rig rig = new();
    private readonly SceneObject body = Scene.Add(new SceneObject("Body"));
    private int shots;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_event_comes_at_its_time_and_once_for_every_trigger_however_fast_they_follow()
    {
        var animator = body.Add(new Animator(new AnimationClip("Shoot", 0.5f).Event(0.2f, () => shots++)));
        animator.SetTrigger("Shoot");
        Assert.Equal(0.2f, rig.RunUntil(() => shots == 1), 0.01f);

        for (var i = 0; i < 10; i++)
        {
            animator.SetTrigger("Shoot");
            // The gaps are 0, 1 and 2 frames in turn, so some triggers share a frame and others
            // cut in long before the event at 0.2 s. Each still owes its shot: 1 + 10 = 11.
            rig.Step(i % 3);
        }

        rig.Run(1);
        Assert.Equal(11, shots);
    }

    [Fact]
    public void A_trigger_puts_the_object_in_the_first_pose_before_the_next_frame_is_drawn()
    {
        body.SetScale(1);
        var animator = body.Add(new Animator(new AnimationClip("Pop", 0.5f).Scale(body, (0, 0.6f, 0.6f), (0.5f, 1, 1))));
        animator.SetTrigger("Pop");
        // No frame has run since the trigger, so 0.6 can only have been set by SetTrigger itself.
        Assert.Equal(0.6f, body.LocalScale.X, 0.001f);
    }

    [Fact]
    public void An_object_deactivated_in_mid_clip_comes_back_at_rest_and_owing_nothing()
    {
        var clip = new AnimationClip("Shoot", 1).Position(body, (0, 0, 0), (0.5f, 0, 2), (1, 0, 0));
        var animator = body.Add(new Animator(clip.Event(0.8f, () => shots++)));
        animator.SetTrigger("Shoot");
        rig.Run(0.5f);
        Assert.Equal(2, body.LocalY, 0.01f);

        // The clip is at its peak here, with its event at 0.8 s still to come. Going on after the
        // return would fire it within the next second, so zero shots shows that the clip was
        // dropped.
        body.Active = false;
        body.Active = true;
        rig.Run(1);
        Assert.Equal((0, 0), (body.LocalY, shots));
    }

    [Fact]
    public void A_bool_holds_its_clip_at_the_end_and_runs_it_back()
    {
        var clip = new AnimationClip("Cover", 1).Rotation(body, (0, 0), (1, 90));
        var animator = body.Add(new Animator(clip));
        animator.SetBool("Cover", true);
        rig.Run(2);
        Assert.Equal(90, body.LocalRotation, 0.01f);

        animator.SetBool("Cover", false);
        // Half of the one-second clip runs backwards from its end, from 90 degrees to 45.
        rig.Run(0.5f);
        Assert.Equal(45, body.LocalRotation, 0.1f);
    }
}

/*
 * Checks on which frames routines resume, with the rig running 60 frames to the second. NoteAround
 * writes the frame number into the shared list before its first wait and after each one. The tests
 * run the rig, then compare that list with the frames expected.
 */
namespace Ringhold.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly List<long> frames = [];
    private readonly Probe owner = Scene.Add(new SceneObject("Owner")).Add(new Probe([]));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_and_each_wait_ends_on_its_frame()
    {
        var routine = owner.StartRoutine(
            NoteAround(Wait.NextFrame, Wait.Seconds(0.5f), Wait.Seconds(0), Wait.For(NoteAround(Wait.Seconds(1)))));
        rig.Run(2);
        // Half a second is 30 frames, from 1 to 31. A wait of zero still costs a frame, and the
        // outer routine resumes on the frame its inner one ends, 92.
        Assert.Equal([0, 1, 31, 32, 32, 92, 92], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_pause_holds_up_game_time_but_not_real_time()
    {
        Time.Scale = 0;
        owner.StartRoutine(NoteAround(Wait.RealSeconds(0.5f), Wait.Seconds(1)));
        rig.Run(2);
        Time.Scale = 2;
        rig.Run(2);
        // The paused 2 seconds last 120 frames, then at double speed one game second takes 30
        // more.
        Assert.Equal([0, 30, 150], frames);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_for_good()
    {
        owner.StartRoutine(NoteAround(Wait.Seconds(0.5f)));
        owner.SceneObject.Active = false;
        owner.StartRoutine(NoteAround(Wait.Seconds(0.5f)));
        owner.SceneObject.Active = true;
        rig.Run(1);
        Assert.Equal([0], frames);
        Assert.Equal(0, Routines.Count);
    }

    private IEnumerator<Wait> NoteAround(params Wait[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}

namespace Ringhold.Engine;

/// <summary>How far one animator has got through one clip.</summary>
internal sealed class Playhead(AnimationClip clip)
{
    private float time;
    private int direction;
    private int nextEvent;
    private int owedRuns;

    public AnimationClip Clip => clip;

    /// <summary>Back to the first pose, dropping events that have not come.</summary>
    public void Reset()
    {
        if (time > 0)
            clip.Pose(0);
        (time, direction, nextEvent, owedRuns) = (0, 0, 0, 0);
    }

    public void Trigger()
    {
        if (direction > 0 && clip.DueEvent(nextEvent, clip.Length) is not null)
        {
            owedRuns++;
            return;
        }

        (time, nextEvent, direction) = (0, 0, 1);
        // At once, or the frame in which it was triggered would show the pose from before, and then jump.
        clip.Pose(0);
    }

    public void Run(bool forwards) => direction = forwards ? 1 : -1;

    public void Advance(float dt)
    {
        if (direction == 0 || dt == 0)
            return;

        // A run cut short by a new trigger still makes its calls: a fast gun must not lose shots to its wind-up.
        while (owedRuns > 0)
        {
            owedRuns--;
            RaiseEvents(clip.Length);
            (time, nextEvent) = (0, 0);
        }

        time += dt * direction;
        RaiseEvents(time);
        if (direction == 0)
            return;
        if (clip.Loops && time >= clip.Length)
            (time, nextEvent) = (time % clip.Length, 0);
        else if (time >= clip.Length || time < 0)
            (time, direction) = (Maths.Clamp(time, 0, clip.Length), 0);
        clip.Pose(time);
    }

    // A call may well deactivate the object, which resets this playhead.
    private void RaiseEvents(float upTo)
    {
        while (direction > 0 && clip.DueEvent(nextEvent, upTo) is { } call)
        {
            nextEvent++;
            call();
        }
    }
}

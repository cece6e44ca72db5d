/*
 * Runs an iterator of waits up to its next wait on time, then notes when and on which clock that
 * ends. A nested iterator takes its caller's place while the caller sits on a stack. IsDue tells
 * whether Resume should be called again.
 */
namespace Ringhold.Engine;

/// <summary>
/// A running timed routine. It ends by itself, when stopped, or when its owner's object is deactivated.
/// </summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly int ownerEpoch;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private bool ended;
    private bool onRealTime;
    private double dueAt;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        // Kept from the start: once the owner's epoch differs, the routine counts as over.
        ownerEpoch = owner.RoutineEpoch;
        ended = !owner.SceneObject.IsLive;
    }

    public bool IsRunning => !ended && owner.RoutineEpoch == ownerEpoch;

    /// <summary>
    /// The frame test holds back a wait of 0, whose due time has already come, until the next
    /// frame.
    /// </summary>
    internal bool IsDue => Time.FrameCount > waitingSinceFrame && Clock >= dueAt - Time.Slack;

    private double Clock => onRealTime ? Time.UnscaledNow : Time.Now;

    public void Stop() => ended = true;

    internal void Resume()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    ended = true;
            }
            else if (steps.Current.Nested is { } nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else
            {
                onRealTime = steps.Current.IsRealTime;
                // Clock depends on onRealTime, so that must be set first.
                dueAt = Clock + steps.Current.Duration;
                waitingSinceFrame = Time.FrameCount;
                return;
            }
        }
    }
}

namespace Ringhold.Engine;

/// <summary>
/// Fires when the gathered time passes its interval, then starts again from 0 and drops the excess. Whatever the
/// floats say, an interval of a whole number of frames is reached on its frame and passed on the next.
/// </summary>
public struct IntervalTimer(float interval)
{
    private double elapsed;

    public float Interval { get; set; } = interval;

    /// <summary>Fires on reaching the interval instead of on passing it.</summary>
    public bool FiresOnReaching { get; init; }

    public float Elapsed
    {
        readonly get => (float)elapsed;
        set => elapsed = value;
    }

    public readonly float Progress => (float)(elapsed / Interval);

    public bool Tick(float dt) => Tick(dt, Interval);

    /// <summary>For an interval that is tuned elsewhere or changes while the timer runs.</summary>
    public bool Tick(float dt, float interval)
    {
        Interval = interval;
        elapsed += dt;
        if (!(FiresOnReaching ? FrameSum.Reaches(elapsed, interval) : FrameSum.IsPast(elapsed, interval)))
            return false;
        elapsed = 0;
        return true;
    }

    public void Reset() => elapsed = 0;
}

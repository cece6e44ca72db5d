namespace Ringhold.Engine;

/// <summary>Fires when the gathered time passes its interval, then starts again from 0 and drops the excess.</summary>
public struct IntervalTimer(float interval)
{
    public float Interval { get; set; } = interval;

    public float Elapsed { get; set; }

    public readonly float Progress => Elapsed / Interval;

    public bool Tick(float dt) => Tick(dt, Interval);

    /// <summary>For an interval that is tuned elsewhere or changes while the timer runs.</summary>
    public bool Tick(float dt, float interval)
    {
        Interval = interval;
        Elapsed += dt;
        if (Elapsed <= interval)
            return false;
        Elapsed = 0;
        return true;
    }

    public void Reset() => Elapsed = 0;
}

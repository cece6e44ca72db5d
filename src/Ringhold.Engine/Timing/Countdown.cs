namespace Ringhold.Engine;

/// <summary>
/// Time left on something that runs out when the time falls below 0, not when it reaches it. Set to a whole number of
/// frames, it is over on the frame after the one that brings it to 0, whatever the floats say.
/// </summary>
public struct Countdown
{
    private double counted;
    private double span;

    /// <summary>Setting it starts the count again from the new amount.</summary>
    public float Left
    {
        readonly get => (float)(span - counted);
        set => (span, counted) = (value, 0);
    }

    /// <returns>Whether it is over now.</returns>
    public bool Tick(float dt)
    {
        counted += dt;
        return FrameSum.IsPast(counted, span);
    }
}

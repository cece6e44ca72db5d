namespace Ringhold.Engine;

/// <summary>
/// Whether a sum of frame times has come to a span. A frame time is a float, and 1/60 s is none exactly: thirty
/// frames add up to a hair over half a second and sixty to a hair under one, so a bare comparison would move a timer
/// of a whole number of frames a frame early or late. A sum within that hair of the span counts as equal to it.
/// </summary>
/// <remarks>Sums are kept as doubles: a float sum of frame times strays by whole milliseconds within a minute.</remarks>
public static class FrameSum
{
    // A frame time is off by less than a part in ten million, so the stray grows with the span; this allows ten times
    // as much.
    private const double StrayPerSecond = 1e-6;

    /// <summary>For a timer that acts once its sum is greater than the span.</summary>
    public static bool IsPast(double sum, double span) => sum > span + Hair(span);

    /// <summary>For a timer that acts as soon as its sum reaches the span.</summary>
    public static bool Reaches(double sum, double span) => sum >= span - Hair(span);

    private static double Hair(double span) => Time.Slack + Math.Abs(span) * StrayPerSecond;
}

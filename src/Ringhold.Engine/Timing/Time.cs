namespace Ringhold.Engine;

/// <summary>The game's clocks. They move only when the host hands in a frame.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>
    /// Sums of frame times miss round numbers by a hair; without this slack a wait would run a frame over.
    /// </summary>
    internal const float Slack = 1e-5f;

    // A long stall (a dragged window, a breakpoint) must not be caught up in one leap.
    private const float LongestFrame = 0.1f;

    private static double unsteppedTime;

    /// <summary>How fast game time runs; 0 pauses it. A change takes effect from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>How much of the next fixed step has already gone by.</summary>
    internal static float StepFraction => Maths.Clamp01((float)unsteppedTime / FixedStep);

    internal static void Reset()
    {
        Scale = 1;
        DeltaTime = UnscaledDeltaTime = 0;
        Now = UnscaledNow = unsteppedTime = 0;
        FrameCount = 0;
    }

    internal static void BeginFrame(float realSeconds)
    {
        UnscaledDeltaTime = Math.Min(realSeconds, LongestFrame);
        DeltaTime = UnscaledDeltaTime * Scale;
        UnscaledNow += UnscaledDeltaTime;
        Now += DeltaTime;
        unsteppedTime += DeltaTime;
        FrameCount++;
    }

    internal static bool TakeFixedStep()
    {
        if (unsteppedTime < FixedStep - Slack)
            return false;
        unsteppedTime -= FixedStep;
        return true;
    }
}

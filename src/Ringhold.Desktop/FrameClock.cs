using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>
/// Holds the loop to the engine's frame rate, on displays that refresh faster or do not make it wait at all.
/// </summary>
internal sealed class FrameClock
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong lastFrame = SDL_GetTicksNS();
    private ulong due;

    /// <returns>The seconds since the frame before.</returns>
    public float WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayPrecise(due - now);
        // A late frame moves the schedule rather than hurrying the ones after it.
        due = Math.Max(due, now) + NanosecondsPerSecond / (ulong)Runtime.TargetFrameRate;

        var previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)(lastFrame - previous) / NanosecondsPerSecond;
    }
}

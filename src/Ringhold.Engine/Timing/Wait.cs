namespace Ringhold.Engine;

/// <summary>What a routine yields to say when it wants to go on. Every wait on time lasts at least one frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Game time: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new() { Nested = routine };
}

namespace Ringhold;

/// <summary>One wave of a level.</summary>
/// <param name="Wave">Its number, from 1.</param>
/// <param name="WaitTime">Seconds from the start of the wave before until its own.</param>
/// <param name="LastTime">Seconds over which its enemies are spread.</param>
/// <param name="Direction">Where it comes from, in degrees.</param>
public readonly record struct WaveInfo(
    int Wave,
    float WaitTime,
    float LastTime,
    float Direction,
    List<EventType> WaveEvent,
    List<WaveSequence> WaveSequnces);

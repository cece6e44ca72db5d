namespace Ringhold.Dev;

/// <summary>How the endurance runs were asked for.</summary>
/// <param name="Case">Only this one of a run's numbered cases, to repeat a failure.</param>
internal sealed record SoakOptions(int Seed, bool Short, int? Case);

namespace Ringhold;

/// <summary>A notable moment of a level, in seconds from the start of its battle.</summary>
public readonly record struct EventPoint(EventType EventType, float TimePoint);

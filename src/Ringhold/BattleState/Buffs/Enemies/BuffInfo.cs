namespace Ringhold;

/// <summary>A request for a buff on an enemy.</summary>
public readonly record struct BuffInfo(BuffType BuffType, float Duration);

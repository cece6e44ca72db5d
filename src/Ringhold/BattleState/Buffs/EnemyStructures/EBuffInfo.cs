namespace Ringhold;

/// <summary>A request for a buff on an enemy structure.</summary>
public readonly record struct EBuffInfo(EBuffName BuffType, float Duration);

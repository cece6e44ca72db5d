namespace Ringhold;

/// <summary>A request for a buff on a structure.</summary>
/// <param name="KeyValue">Its strength, for the buffs that have one.</param>
public readonly record struct SBuffInfo(StructureBuffType BuffType, float Duration, float KeyValue = 0);

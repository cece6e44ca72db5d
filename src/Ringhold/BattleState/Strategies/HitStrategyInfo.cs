namespace Ringhold;

/// <summary>A hit strategy as a template asks for it.</summary>
public readonly record struct HitStrategyInfo(HitStategyType StrategyType, float StategyValue);

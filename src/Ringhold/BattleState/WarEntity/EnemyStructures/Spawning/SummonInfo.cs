namespace Ringhold;

/// <summary>So many enemies of one kind, spread over so many seconds.</summary>
public readonly record struct SummonInfo(string SummonEnemy, int SummonAmount, float SummonTime);

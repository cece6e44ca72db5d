namespace Ringhold;

/// <summary>Gives its own structure a hit strategy.</summary>
public sealed class ES_SelfHitStrategyHandler : EnemyStructureHandler
{
    public required HitStrategyInfo hitStrategy { get; init; }

    protected override void OnEnterBoard() =>
        m_EStructure.OnHitStrategies.Add(hitStrategy.StrategyType, hitStrategy.StategyValue);
}

/*
 * Hands out strategies in OnBattleStart and takes the same instances back in OnLeaveBoard, with
 * the loans list as the link between the two. It reaches only what is in EnemyStructureCollection
 * at that moment.
 */
namespace Ringhold;

/// <summary>Lends a hit strategy to the other enemy structures that can be attacked when the battle starts.</summary>
public sealed class ES_AddStrategy : EnemyStructureHandler
{
    private readonly List<(EnemyStructure Borrower, HitStrategy Strategy)> loans = [];

    public required HitStategyType hitStategyType { get; init; }

    public required float keyValue { get; init; }

    protected override void OnBattleStart()
    {
        foreach (var other in GameEntity.EnemyStructureCollection)
        {
            // The factory is asked anew for each borrower; where it has nothing for the type, that
            // borrower is passed over.
            if (other == m_EStructure
                || GameData.HitStrategyFactory.GetInstance((int)hitStategyType) is not { } strategy)
                continue;
            strategy.KeyValue = keyValue;
            other.OnHitStrategies.Add(strategy);
            loans.Add((other, strategy));
        }
    }

    protected override void OnLeaveBoard()
    {
        foreach (var (borrower, strategy) in loans)
            borrower.OnHitStrategies.Remove(strategy);
        loans.Clear();
    }
}

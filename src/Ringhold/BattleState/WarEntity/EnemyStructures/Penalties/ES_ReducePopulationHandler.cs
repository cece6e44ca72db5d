namespace Ringhold;

/// <summary>Takes some of the player's population, for as long as it stands.</summary>
public sealed class ES_ReducePopulationHandler : EnemyStructureHandler
{
    public required int reducePopulation { get; init; }

    protected override void OnEnterBoard() => GameRes.BonusPopulation -= reducePopulation;

    protected override void OnLeaveBoard() => GameRes.BonusPopulation += reducePopulation;
}

namespace Ringhold;

/// <summary>Raises the player's population when it is destroyed.</summary>
public sealed class ES_DieGetPopulationHandler : EnemyStructureHandler
{
    public required int population { get; init; }

    protected override void OnKilled() => Spoils.GivePopulation(population, Position);
}

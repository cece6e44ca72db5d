namespace Ringhold;

/// <summary>Leaves another enemy structure or an environment object behind when it is destroyed.</summary>
public sealed class ES_DieSpawnHandler : EnemyStructureHandler
{
    public required EType spawnType { get; init; }

    public required string dieSpawn { get; init; }

    protected override void OnKilled()
    {
        if (spawnType != EType.Structure)
            GameData.WarEntityFactory.PutOnBoard(spawnType, dieSpawn, Position);
    }
}

namespace Ringhold;

/// <summary>Plays a turret or building card on its spot, free of charge, when it is destroyed.</summary>
public sealed class ES_DieSpawnStructure : EnemyStructureHandler
{
    /// <summary>The card's name.</summary>
    public required string spawnStructure { get; init; }

    protected override void OnKilled()
    {
        var stats = new FinalSlotData();
        stats.SetFinalData(GameData.ExcelFactory.GetSlotDataByName(spawnStructure));
        GameData.WarEntityFactory.GetStructure(stats)?.PlaceStructure(Position);
    }
}

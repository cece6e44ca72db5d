namespace Ringhold;

/// <summary>Plays a turret or building card on its spot, free of charge, when it is destroyed.</summary>
public sealed class ES_DieSpawnStructure : EnemyStructureHandler
{
    /// <summary>The card's name.</summary>
    public required string spawnStructure { get; init; }

    protected override void OnKilled()
    {
        // Its body would otherwise stand until the end of the frame, and shove the newcomer off the spot.
        SceneObject.Active = false;
        var stats = new FinalSlotData();
        stats.SetFinalData(GameData.ExcelFactory.GetSlotDataByName(spawnStructure));
        GameData.WarEntityFactory.GetStructure(stats)?.PlaceStructure(Position);
    }
}

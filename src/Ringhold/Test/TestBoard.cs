namespace Ringhold;

/// <summary>A central base on open ground. T places a turret at the pointer, and S an enemy.</summary>
public sealed class TestBoard : IGameSystem
{
    private const int EndlessEnemies = 999;

    /// <summary>The row of the turret table that T places.</summary>
    public required int turretID { get; init; }

    /// <summary>The row of the enemy table that S spawns.</summary>
    public required int spawnEnemyID { get; init; }

    public override void Initialize()
    {
        GameRes.EnemyRemained = EndlessEnemies;
        GameData.WarEntityFactory.PutOnBoard(EType.Structure, nameof(CenterBase), Vector2.Zero);
    }

    public override void SystemUpdate(float deltaTime)
    {
        if (Input.KeyDown(Key.T))
            PlaceTurret();
        if (Input.KeyDown(Key.S))
            SpawnEnemy();
    }

    public void PlaceTurret()
    {
        if (GameData.ExcelFactory.TurretExcel.GetValue(turretID) is not { } row)
            return;
        var stats = new FinalSlotData(GameData.ExcelFactory.GetSlotDataByName(row.name));
        GameData.WarEntityFactory.GetStructure(stats)?.PlaceStructure(InputManager.GetMouseWorldPosition());
    }

    public void SpawnEnemy()
    {
        if (GameData.ExcelFactory.EnemyExcel.GetValue(spawnEnemyID) is { } row)
            WaveSystem.SpawnEnemy(row.name, InputManager.GetMouseWorldPosition());
    }
}

namespace Ringhold;

/// <summary>Hands out battle entities by template name: active, from their pool, or none after a warning.</summary>
public sealed class WarEntityFactory
{
    private readonly TemplateShelf buildings = new(ResourcePaths.Building, "不存在该建筑:");
    private readonly TemplateShelf turrets = new(ResourcePaths.Turret, "不存在该防御塔:");
    private readonly TemplateShelf bullets = new(ResourcePaths.Bullet, "不存在该子弹:");
    private readonly TemplateShelf enemies = new(ResourcePaths.Enemy, "不存在该敌人:");
    private readonly TemplateShelf areas = new(ResourcePaths.Area, "不存在该区域:");
    private readonly TemplateShelf environmentObjects = new(ResourcePaths.EObj, "不存在该中立建筑:");
    private readonly TemplateShelf enemyStructures = new(ResourcePaths.EnemyStructure, "不存在该敌对建筑:");

    public Building? GetBuilding(string name) => buildings.Take<Building>(name);

    public Turret? GetTurret(string name) => turrets.Take<Turret>(name);

    public Bullet? GetBullet(string name) => bullets.Take<Bullet>(name);

    public Enemy? GetEnemy(string name) => enemies.Take<Enemy>(name);

    public Area? GetArea(string name) => areas.Take<Area>(name);

    public EnvrionmentObject? GetEnvrionmentObj(string name) => environmentObjects.Take<EnvrionmentObject>(name);

    public EnemyStructure? GetEnemyStructure(string name) => enemyStructures.Take<EnemyStructure>(name);

    /// <summary>
    /// The turret or building of a card, given these very stats and not yet placed; none for other cards.
    /// </summary>
    public Structure? GetStructure(FinalSlotData stats)
    {
        Structure? structure = stats.SlotType switch
        {
            SlotType.Turret => GetTurret(stats.SlotName),
            SlotType.Building => GetBuilding(stats.SlotName),
            _ => null,
        };
        structure?.SetAttribute(stats);
        return structure;
    }

    /// <summary>
    /// Puts a piece of a level's layout on the board. A structure put there this way takes no population.
    /// </summary>
    public WarEntity? PutOnBoard(EType kind, string name, Vector2 position)
    {
        WarEntity? entity = null;
        if (kind == EType.EObj && GetEnvrionmentObj(name) is { } environmentObject)
        {
            environmentObject.SetAtt(name);
            entity = environmentObject;
        }
        else if (kind == EType.EStructure && GetEnemyStructure(name) is { } enemyStructure)
        {
            enemyStructure.SetAtt(name);
            entity = enemyStructure;
        }
        else if (kind == EType.Structure)
        {
            var stats = new FinalSlotData();
            stats.SetFinalData(GameData.ExcelFactory.GetSlotDataByName(name));
            entity = GetStructure(stats);
        }

        entity?.MoveTo(position);
        return entity;
    }
}

namespace Ringhold;

// Who is within reach of a point. The answers come from the positions at the start of the frame's entity update, and
// are empty before it and after the late pass. The lists are on loan for this frame (see FrameLists).
public sealed partial class GameData
{
    public static List<Structure> FindStructureInRange(
        Vector2 position, float range, float forbidRange = NoForbidRange) =>
        GameEntity.StructureSorts.Collect(FrameLists.Take<Structure>(), position, range, forbidRange);

    public static List<Enemy> FindEnemyInRange(Vector2 position, float range, float forbidRange = NoForbidRange) =>
        GameEntity.EnemySorts.Collect(FrameLists.Take<Enemy>(), position, range, forbidRange);

    public static List<Enemy> FindFlyEnemyInRange(Vector2 position, float range, float forbidRange = NoForbidRange) =>
        GameEntity.FlyEnemySorts.Collect(FrameLists.Take<Enemy>(), position, range, forbidRange);

    public static List<EnemyStructure> FindEnemyStructureInRange(
        Vector2 position, float range, float forbidRange = NoForbidRange) =>
        GameEntity.EnemyStructureSorts.Collect(FrameLists.Take<EnemyStructure>(), position, range, forbidRange);

    /// <summary>The ground enemies, then the flying ones.</summary>
    public static List<Enemy> FindAllEnemiesInRange(Vector2 position, float range)
    {
        var found = FindEnemyInRange(position, range);
        found.AddRange(FindFlyEnemyInRange(position, range));
        return found;
    }

    public static List<IDamageable> FindTargetsInRange(
        TargetKinds kinds, Vector2 position, float range, float forbidRange = NoForbidRange)
    {
        var found = FrameLists.Take<IDamageable>();
        if (kinds.HasFlag(TargetKinds.GroundEnemies))
            GameEntity.EnemySorts.Collect(found, position, range, forbidRange);
        if (kinds.HasFlag(TargetKinds.EnemyStructures))
            GameEntity.EnemyStructureSorts.Collect(found, position, range, forbidRange);
        if (kinds.HasFlag(TargetKinds.FlyingEnemies))
            GameEntity.FlyEnemySorts.Collect(found, position, range, forbidRange);
        if (kinds.HasFlag(TargetKinds.Structures))
            GameEntity.StructureSorts.Collect(found, position, range, forbidRange);
        return found;
    }

    /// <summary>Any one in reach: the first the search comes to, with no dice thrown.</summary>
    public static Structure? FindRangeRandomStructure(Vector2 position, float range) =>
        GameEntity.StructureSorts.First(position, range);

    public static Enemy? FindRangeRandomEnemy(Vector2 position, float range) =>
        GameEntity.EnemySorts.First(position, range);

    public static EnemyStructure? FindRangeRandomEnemyStructure(Vector2 position, float range) =>
        GameEntity.EnemyStructureSorts.First(position, range);

    public static Structure? FindCloestStructureInRange(Vector2 position, float range) =>
        GameEntity.StructureSorts.Nearest(position, range);
}

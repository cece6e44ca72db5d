namespace Ringhold.Dev;

/// <summary>What a person looking at the screen can tell about the board.</summary>
internal static class Sight
{
    private const float FogPatchRadius = 0.7f;

    public static float RingRadius => GameData.CurrentLevelData.centerrange;

    public static IReadOnlyList<Structure> Structures => GameEntity.StructureCollection.Behaviors;

    public static IReadOnlyList<EnvrionmentObject> Objects => GameEntity.EnvrionmentObjectCollection.Behaviors;

    public static List<EnemyStructure> Hostiles => [.. GameEntity.AllEnemyStructures()];

    /// <summary>How full the earthquake gauge is, or 0 where there is none.</summary>
    public static float GroundStrain =>
        HasRule(ChallengeRuleName.EarthQuake)
            ? BattleManager.Instance.WaveSystem.WaterProgress.CurrentWaterProgress
            : 0;

    public static bool HasRule(ChallengeRuleName name) => GameData.CurrentRules.Exists(rule => rule.ID == (int)name);

    /// <summary>The enemies that no fog hides, and those whose attacks give them away.</summary>
    public static List<Enemy> Enemies()
    {
        var fog = HasRule(ChallengeRuleName.Fog) ? All<FogPoint>().Where(patch => !patch.IsLit).ToList() : [];
        return [.. GameEntity.AllEnemies().Where(enemy => enemy.IsAttacking
            || !fog.Exists(patch => Vector2.Distance(patch.Position, enemy.Position) < FogPatchRadius))];
    }

    public static IEnumerable<T> All<T>() where T : class =>
        Scene.LiveObjects().Select(candidate => candidate.Find<T>()).OfType<T>();

    public static Vector2 OnScreen(Vector2 point) => Camera.Main.WorldToScreen(point);
}

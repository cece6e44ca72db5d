/*
 * Spawns the enemies on the structure's spot when it is killed, then slides each to a random point
 * within one unit.
 */
namespace Ringhold;

/// <summary>Scatters enemies when it is destroyed.</summary>
public sealed class ES_DieSpawnEnemy : EnemyStructureHandler
{
    private const float ScatterTime = 0.4f;

    public required string spawnEnemyName { get; init; }

    public required int spawnEnemyAmount { get; init; }

    protected override void OnKilled()
    {
        for (var i = 0; i < spawnEnemyAmount; i++)
        {
            // When SpawnEnemy gives null, the slide is skipped and the loop goes on.
            BattleManager.Instance.SpawnEnemy(spawnEnemyName, Position)?.SceneObject
                .TweenPosition(Position + Rng.Shared.InUnitDisc(), ScatterTime).Eased(Ease.OutCubic);
        }
    }
}

namespace Ringhold;

/// <summary>Killed, the enemy bursts into smaller ones.</summary>
public sealed class EnemyDieSpawnHandler : EnemyHandler
{
    private const float ScatterTime = 0.4f;

    public required string spawnEnemyName { get; init; }

    public required int spawnAmount { get; init; }

    protected override void OnDie()
    {
        // The test scene has enemies but no battle to add to.
        if (!BattleManager.Exists)
            return;
        var position = m_Enemy.Position;
        for (var i = 0; i < spawnAmount; i++)
        {
            WaveSystem.SpawnEnemy(spawnEnemyName, position)?.SceneObject
                .TweenPosition(position + Rng.Shared.InUnitDisc(), ScatterTime)
                .Eased(Ease.OutCubic);
        }
    }
}

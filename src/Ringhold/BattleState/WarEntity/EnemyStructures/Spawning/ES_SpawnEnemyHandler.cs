namespace Ringhold;

/// <summary>Hatches into an enemy when the final wave starts.</summary>
public sealed class ES_SpawnEnemyHandler : EnemyStructureHandler
{
    public required string spawnEnemyName { get; init; }

    protected override void OnFinalWave()
    {
        m_EStructure.IsDie = true;
        BattleManager.Instance.SpawnEnemy(spawnEnemyName, Position);
    }
}

namespace Ringhold;

/// <summary>One kind of enemy of one wave, entering just outside the ring.</summary>
public sealed class WaveSequence(string name, int amount, float lastTime, float spawnAngle)
    : EnemyBatch(name, amount, lastTime)
{
    private const float Spread = 30;

    /// <returns>False once it has finished.</returns>
    public bool Progress(float dt)
    {
        var goesOn = Advance(dt, out var enemyDue);
        if (enemyDue)
        {
            var entry = GameData.GetRandomDirRange(GameData.CurrentLevelData.centerrange + 1, spawnAngle, Spread);
            BattleManager.Instance.SpawnEnemy(enemyName, entry);
        }

        return goesOn;
    }
}

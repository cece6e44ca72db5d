namespace Ringhold;

/// <summary>A batch of enemies that step out of an enemy structure one by one.</summary>
public sealed class SpawnSequence(string name, int amount, float lastTime) : EnemyBatch(name, amount, lastTime)
{
    private const float StepLength = 0.3f;
    private const float StepTime = 0.3f;

    /// <returns>False once the batch is finished.</returns>
    public bool Progress(float dt, Vector2 spawnPos)
    {
        var goesOn = Advance(dt, out var enemyDue);
        if (enemyDue && BattleManager.Instance.SpawnEnemy(enemyName, spawnPos) is { } enemy)
        {
            var outside = spawnPos + StepLength * Rng.Shared.Direction();
            enemy.SceneObject.TweenPosition(outside, StepTime).Eased(Ease.OutCubic);
        }

        return goesOn;
    }
}

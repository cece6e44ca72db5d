namespace Ringhold;

/// <summary>When it is destroyed, a buff sweeps over all enemies in the space of a second.</summary>
public sealed class ES_DieGiveEnemyBuff : EnemyStructureHandler
{
    private const float Delay = 0.5f;

    public required BuffInfo buffInfo { get; init; }

    protected override void OnKilled() => BattleManager.Instance.StartRoutine(Sweeping());

    private IEnumerator<Wait> Sweeping()
    {
        yield return Wait.Seconds(Delay);
        Enemy[] enemies = [.. GameEntity.AllEnemies()];
        var interval = 1f / enemies.Length;

        // No wait is shorter than a frame, so a large crowd is served several to the frame to be done in time.
        var due = Time.Now;
        foreach (var enemy in enemies)
        {
            while (Time.Now < due)
                yield return Wait.NextFrame;
            if (enemy.IsDie)
                continue;
            enemy.AddBuff(buffInfo);
            due += interval;
        }
    }
}

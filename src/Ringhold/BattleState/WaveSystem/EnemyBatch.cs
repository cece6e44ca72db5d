namespace Ringhold;

/// <summary>A number of enemies of one kind, released one at a time and spread evenly over a span.</summary>
public abstract class EnemyBatch(string name, int amount, float lastTime)
{
    private IntervalTimer timer = new(lastTime / amount);

    public string enemyName => name;

    public int reaminAmount { get; private set; } = amount;

    /// <summary>The first enemy is due after one interval, and the batch ends one interval after the last.</summary>
    /// <returns>Whether the batch goes on.</returns>
    protected bool Advance(float dt, out bool enemyDue)
    {
        enemyDue = false;
        if (!timer.Tick(dt))
            return true;
        if (reaminAmount <= 0)
            return false;
        reaminAmount--;
        enemyDue = true;
        return true;
    }
}

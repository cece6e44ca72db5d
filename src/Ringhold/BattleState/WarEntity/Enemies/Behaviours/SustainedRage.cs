namespace Ringhold;

/// <summary>Keeps an enemy raging for as long as it is ticked. Set it to default to start over.</summary>
internal struct SustainedRage
{
    private const float TriggerInterval = 0.1f;

    // Outlasts the time between grants, so the rage has no gaps and still ends soon after the last.
    private static readonly BuffInfo rageBuff = new(BuffType.Rage, 0.12f);

    private IntervalTimer triggerTimer;

    public void Tick(Enemy enemy, float dt)
    {
        if (triggerTimer.Tick(dt, TriggerInterval))
            enemy.AddBuff(rageBuff);
    }
}

namespace Ringhold;

/// <summary>Left alive for long enough, the enemy rages for the rest of its life.</summary>
public sealed class EnemyTimeRageHandler : EnemyHandler
{
    private SustainedRage rage;
    private float prepareTimer;

    public required float prepareTime { get; init; }

    public override void OnHandlerUpdate(float dt)
    {
        if (prepareTimer > prepareTime)
            rage.Tick(m_Enemy, dt);
        else
            prepareTimer += dt;
    }

    protected override void OnSpawn()
    {
        prepareTimer = 0;
        rage = default;
    }
}

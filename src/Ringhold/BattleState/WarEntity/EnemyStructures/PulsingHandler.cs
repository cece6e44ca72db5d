namespace Ringhold;

/// <summary>A handler that acts at a steady beat, counted afresh in each life.</summary>
public abstract class PulsingHandler : EnemyStructureHandler
{
    private IntervalTimer timer;

    protected abstract float Period { get; }

    protected virtual bool IsPaused => false;

    /// <summary>How far it is from one beat to the next, from 0 to 1.</summary>
    protected float Progress => timer.Elapsed / Period;

    public override void OnEStructureUpdate(float dt)
    {
        if (!IsPaused && timer.Tick(dt, Period))
            Pulse();
    }

    protected override void OnEnterBoard() => timer.Reset();

    protected abstract void Pulse();
}

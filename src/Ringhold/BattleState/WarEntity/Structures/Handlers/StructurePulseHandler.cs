namespace Ringhold;

/// <summary>A handler that acts at a short interval, as a rule to renew a short buff.</summary>
public abstract class StructurePulseHandler : StructureHandler
{
    private IntervalTimer checkTimer;

    public float findInterval { get; init; } = 0.1f;

    public sealed override void OnStructureUpdate(float dt)
    {
        if (checkTimer.Tick(dt, findInterval))
            Pulse();
    }

    protected abstract void Pulse();

    /// <summary>Pulses at the next update instead of waiting out the interval.</summary>
    protected void PulseSoon() => checkTimer.Elapsed = findInterval;

    /// <summary>Its own structure is among those that get it.</summary>
    protected void BuffStructuresWithin(float range, SBuffInfo buff)
    {
        foreach (var structure in GameData.FindStructureInRange(m_Structure.Position, range))
            structure.AddBuff(buff);
    }
}

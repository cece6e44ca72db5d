namespace Ringhold;

/// <summary>Lets an idle turret look from side to side. Only its picture turns, so its aim is none the worse.</summary>
public sealed class TurretLookoutHandler : StructureHandler
{
    private const float SnapRate = 20;
    private const float DriftRate = 1.5f;

    private float phase;
    private float pace;

    /// <summary>Degrees to either side.</summary>
    public required float sweep { get; init; }

    public override void OnStructureUpdate(float dt)
    {
        if (m_Structure.IsStun)
            return;
        phase = (phase + pace * dt) % MathF.Tau;
        var (wanted, rate) = m_Structure.Targets.Count > 0 ? (0, SnapRate) : (sweep * MathF.Sin(phase), DriftRate);
        var head = m_Structure.GFX.SceneObject;
        head.LocalRotation += (wanted - head.LocalRotation) * Math.Min(rate * dt, 1);
    }

    // Each at its own pace, or a battery would move as one.
    protected override void OnStructureAwake(Structure structure) =>
        (phase, pace) = (Rng.Cosmetic.Range(0, MathF.Tau), Rng.Cosmetic.Range(0.7f, 1.1f));
}

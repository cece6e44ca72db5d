namespace Ringhold;

/// <summary>An aura that keeps a buff on the structures in it, even while its own is stunned.</summary>
public sealed class AddStructureBuffHandler : StructurePulseHandler
{
    public required float range { get; init; }

    public required SBuffInfo buffInfo { get; init; }

    /// <summary>The aura's ring.</summary>
    public required SceneObject protectTR { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        // In the snow, a ring on the ground means warmth.
        if (Climate is LevelType.Snow)
            protectTR.Active = false;
        else
            structure.OnSpawnAction += () => protectTR.OpenRing(RingScale.For(range));
    }

    protected override void Pulse() => BuffStructuresWithin(range, buffInfo);
}

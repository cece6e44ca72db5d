namespace Ringhold;

/// <summary>A warm aura: the structures in it thaw and stay frost-proof.</summary>
public sealed class StructureFireHandler : StructurePulseHandler
{
    private static readonly SBuffInfo antiFrostBuff = new(StructureBuffType.AntiFrost, 0.15f);

    /// <summary>Whether it works only on snow and ice.</summary>
    public bool enableWhenSnow { get; init; }

    public required float initFireRange { get; init; }

    /// <summary>The aura's ring.</summary>
    public required SceneObject coldTR { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        coldTR.Active = StaysFor(!enableWhenSnow || Climate is LevelType.Snow or LevelType.Ice);
        if (!coldTR.Active)
            return;
        structure.OnSpawnAction += () =>
        {
            coldTR.OpenRing(RingScale.For(initFireRange));
            // Not at once: it still stands wherever its last life ended.
            PulseSoon();
        };
    }

    protected override void Pulse() => BuffStructuresWithin(initFireRange, antiFrostBuff);
}

namespace Ringhold.Templates;

/// <summary>How a structure stands on the board. The defaults fit a picture one unit across.</summary>
internal sealed record StructureBody
{
    /// <summary>How high its picture reaches; bars and warnings go above.</summary>
    public float Top { get; init; } = 0.5f;

    public float ShadowWidth { get; init; } = 0.95f;

    public float ShadowY { get; init; } = -0.33f;

    /// <summary>How it moves, if it is a building.</summary>
    public Idle Idle { get; init; } = Idle.Loom;

    /// <summary>For what the player must keep standing: nothing shoves it, and no climate harms it.</summary>
    public bool Immovable { get; init; }

    /// <summary>How far it warms its neighbours in the desert.</summary>
    public float HeatRange { get; init; } = 0.75f;

    /// <summary>How far it shines at night.</summary>
    public float NightLight { get; init; } = 1.3f;

    public ObjClickTrigger ClickTrigger { get; init; } =
        new ClickTriggerPat { triggerClip = Widgets.Clip("Sound_Tap") };

    public StructureLandHandler Landing { get; init; } = new();
}

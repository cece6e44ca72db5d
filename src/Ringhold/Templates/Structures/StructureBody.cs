namespace Ringhold.Templates;

/// <summary>How a structure stands on the board. The defaults fit a picture one unit across.</summary>
internal sealed record StructureBody
{
    /// <summary>How high its picture reaches; bars and warnings go above.</summary>
    public float Top { get; init; } = 0.5f;

    public float ShadowWidth { get; init; } = 0.95f;

    public float ShadowY { get; init; } = -0.33f;

    public bool Immovable { get; init; }

    public StructureLandHandler Landing { get; init; } = new();
}

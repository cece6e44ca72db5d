namespace Ringhold;

/// <summary>Overheats the structures around it, and its own, on any level.</summary>
public sealed class HeatAdjacentHandler : StructurePulseHandler
{
    private static readonly SBuffInfo heatBuff = new(StructureBuffType.Heat, 0.12f);

    public required float heatRange { get; init; }

    protected override void OnStructureAwake(Structure structure) => SceneObject.Child("Heat").ShowRing(heatRange);

    protected override void Pulse() => BuffStructuresWithin(heatRange, heatBuff);
}

namespace Ringhold;

/// <summary>A building on its way to the board.</summary>
public sealed class DraggingBuilding : DraggingStructure;

namespace Ringhold.Dev;

/// <summary>A card, and the point of the board to drop it on.</summary>
internal sealed record Move(HeldCard Card, Vector2 Spot);

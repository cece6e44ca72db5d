namespace Ringhold;

/// <summary>A tile and the cell it was found in.</summary>
public sealed record SavedTile((int X, int Y, int Z) Position, LevelTile Tile);

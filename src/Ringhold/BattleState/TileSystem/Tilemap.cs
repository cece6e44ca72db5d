/*
 * Holds at most one tile per cell, and a cell without a tile has no entry.
 */
namespace Ringhold;

/// <summary>Tiles by cell.</summary>
public sealed class Tilemap : Component
{
    public Dictionary<(int X, int Y, int Z), LevelTile> Tiles { get; } = [];
}

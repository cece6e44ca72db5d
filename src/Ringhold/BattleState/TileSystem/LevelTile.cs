namespace Ringhold;

/// <summary>What a cell of a tile map holds.</summary>
public sealed record LevelTile(TileType TileType);

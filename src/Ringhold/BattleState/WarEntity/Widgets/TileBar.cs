namespace Ringhold;

/// <summary>A centred row of tiles of which the first few are lit.</summary>
public class TileBar : Component
{
    private int maxTileCount;

    public required IReadOnlyList<IColored> tiles { get; init; }

    /// <summary>From the middle of one tile to the middle of the next.</summary>
    public required float spacing { get; init; }

    public required Color activeColor { get; init; }

    public required Color inActiveColor { get; init; }

    public int ActiveTiles
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxTileCount);
            for (var i = 0; i < maxTileCount; i++)
                tiles[i].Color = i < field ? activeColor : inActiveColor;
        }
    }

    /// <summary>Shows this many tiles, none of them lit.</summary>
    public void SetTileBar(int tileCount)
    {
        maxTileCount = Math.Min(tileCount, tiles.Count);
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].SceneObject.Active = i < maxTileCount;
            tiles[i].SceneObject.LocalX = (i - (maxTileCount - 1) / 2f) * spacing;
        }

        ActiveTiles = 0;
    }
}

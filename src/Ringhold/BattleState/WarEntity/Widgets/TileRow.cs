namespace Ringhold;

/// <summary>
/// A row of tiles of which the first few are lit. How the shown tiles are set out is up to the kind of row.
/// </summary>
public abstract class TileRow : Component
{
    private int maxTileCount;

    public required IReadOnlyList<IColored> tiles { get; init; }

    public required Color activeColor { get; init; }

    public required Color inActiveColor { get; init; }

    public int ActiveTiles
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, maxTileCount);
            for (var i = 0; i < maxTileCount; i++)
                tiles[i].Color = i < field ? activeColor : inActiveColor;
        }
    }

    /// <summary>Shows this many tiles, none of them lit.</summary>
    public void SetTileBar(int tileCount)
    {
        maxTileCount = Math.Min(tileCount, tiles.Count);
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].SceneObject.Active = i < maxTileCount;
        Arrange(maxTileCount);
        ActiveTiles = 0;
    }

    /// <summary>Sets out the first tiles, once they are the only ones shown.</summary>
    protected abstract void Arrange(int shown);
}

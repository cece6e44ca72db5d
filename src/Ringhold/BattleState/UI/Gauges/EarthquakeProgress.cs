namespace Ringhold;

/// <summary>A row of tiles that light up one by one. It counts the stacks towards a blizzard.</summary>
public sealed class EarthquakeProgress : Component
{
    private int maxTileCount;

    public required Image[] tiles { get; init; }

    public required UiNode tileParent { get; init; }

    public required Color activeColor { get; init; }

    public required Color inActiveColor { get; init; }

    public int ActiveTiles
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxTileCount);
            for (var i = 0; i < tiles.Length; i++)
                tiles[i].Color = i < field ? activeColor : inActiveColor;
        }
    }

    public void Init(int maxStack)
    {
        SetTileBar(maxStack);
        ActiveTiles = 0;
    }

    private void SetTileBar(int tileCount)
    {
        maxTileCount = tileCount;
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].Active = i < tileCount;
        tileParent.RebuildLayout();
    }
}

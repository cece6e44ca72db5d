namespace Ringhold;

/// <summary>A row of tiles over an object on the board, centred on it.</summary>
public sealed class TileBar : TileRow
{
    /// <summary>From the middle of one tile to the middle of the next.</summary>
    public required float spacing { get; init; }

    protected override void Arrange(int shown)
    {
        for (var i = 0; i < shown; i++)
            tiles[i].SceneObject.LocalX = (i - (shown - 1) / 2f) * spacing;
    }
}

namespace Ringhold;

/// <summary>A row of tiles that light up one by one. It counts the stacks towards a blizzard.</summary>
public sealed class EarthquakeProgress : TileRow
{
    /// <summary>The row that lays the tiles out.</summary>
    public required UiNode tileParent { get; init; }

    public void Init(int maxStack) => SetTileBar(maxStack);

    // At once, so that the gauge does not show its old width for a frame.
    protected override void Arrange(int shown) => tileParent.RebuildLayout();
}

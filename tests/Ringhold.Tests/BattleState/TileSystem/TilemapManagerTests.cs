/*
 * Saves a painted tilemap as a level record and loads it back, before and after the record is
 * registered.
 */
namespace Ringhold.Tests;

public sealed class TilemapManagerTests
{
    [Fact]
    public void A_map_is_captured_row_by_row_and_cleared_only_for_a_level_that_has_a_record()
    {
        using var rig = new Rig();
        var map = Scene.Add(new SceneObject("Map")).Add(new Tilemap());
        var tool = map.SceneObject.Add(new TilemapManager { fallmap = map, levelIndex = 3 });
        (int, int, int)[] cells = [(-1, 0, 0), (2, 0, 0), (-5, 1, 0), (-9, -9, 1)];
        // Painting in reverse shows that the order (layer, then row, then column) comes from
        // saving.
        foreach (var cell in cells.Reverse())
            map.Tiles[cell] = new LevelTile(TileType.LakeUp1);

        var record = tool.SaveMap();
        Assert.Equal(cells, record.GroundTiles.Select(tile => tile.Position));
        tool.LoadMap();
        Assert.Equal(("NoLevel", 4), (Assert.Single(rig.Problems), map.Tiles.Count));

        // Saving alone registers nothing, so the first load reported a problem and kept the tiles.
        Resources.Add("Levels", [record]);
        tool.LoadMap();
        Assert.Empty(map.Tiles);
    }
}

namespace Ringhold;

/// <summary>An editing aid that captures a tile map as a level record. No level of the campaign uses tiles.</summary>
public sealed class TilemapManager : Component
{
    public required Tilemap fallmap { get; init; }

    public required int levelIndex { get; init; }

    public static void ClearMap()
    {
        foreach (var part in Scene.LiveObjects())
            part.Find<Tilemap>()?.Tiles.Clear();
    }

    public ScriptableLevel SaveMap() => new(levelIndex,
    [
        .. fallmap.Tiles
            .OrderBy(cell => (cell.Key.Z, cell.Key.Y, cell.Key.X))
            .Select(cell => new SavedTile(cell.Key, cell.Value)),
    ]);

    /// <summary>Makes room for the level's tiles, if it has a record. It does not lay them.</summary>
    public void LoadMap()
    {
        var name = ScriptableLevel.NameOf(levelIndex);
        if (Resources.Folders.SelectMany(Resources.LoadAll<ScriptableLevel>).Any(level => level.Name == name))
            ClearMap();
        else
            Log.Error("NoLevel");
    }
}

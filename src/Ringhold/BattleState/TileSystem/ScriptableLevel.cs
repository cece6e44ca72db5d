namespace Ringhold;

/// <summary>The captured tiles of one level.</summary>
public sealed record ScriptableLevel(int LevelIndex, IReadOnlyList<SavedTile> GroundTiles) : IResource
{
    public string Name => NameOf(LevelIndex);

    public static string NameOf(int levelIndex) => "Level_" + levelIndex.Plain();
}

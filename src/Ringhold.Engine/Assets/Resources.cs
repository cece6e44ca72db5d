namespace Ringhold.Engine;

/// <summary>
/// Folders of resources declared in code, so that behaviour can ask for them without knowing who made them.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, List<IResource>> folders = [];

    public static IEnumerable<string> Folders => folders.Keys;

    public static void Add(string folder, IEnumerable<IResource> resources)
    {
        var key = folder.TrimEnd('/');
        folders.TryAdd(key, []);
        folders[key].AddRange(resources);
    }

    public static IEnumerable<T> LoadAll<T>(string folder) where T : IResource =>
        folders.GetValueOrDefault(folder.TrimEnd('/'))?.OfType<T>() ?? [];

    internal static void Reset() => folders.Clear();
}

using System.Collections.Concurrent;

namespace Ringhold.Engine;

/// <summary>The game's pictures, each named by its path below the art folder, without the ending.</summary>
public static class Art
{
    private const string Root = "art/";
    private const string Ending = ".svg";

    private static readonly ConcurrentDictionary<string, Sprite> sprites = [];
    private static readonly Dictionary<string, Sprite[]> animations = [];
    private static readonly Dictionary<string, bool> presence = [];
    private static IFileStore? cachedStore;
    private static string? cachedLocation;

    public static Sprite Sprite(string path) => Load(Content(), path);

    /// <summary>
    /// Parses every picture in the background, so that no frame has to wait for one. It may be called before the engine
    /// has started.
    /// </summary>
    public static Task ReadAhead(DiskFileStore content)
    {
        Use(content);
        var folder = content.Locate(Root);
        return Task.Run(() =>
        {
            // A broken picture ends this. The game reports it, if it comes to ask for that one.
            foreach (var file in Directory.EnumerateFiles(folder, "*" + Ending, SearchOption.AllDirectories))
                _ = Load(content, file[folder.Length..^Ending.Length].Replace('\\', '/')).Picture;
        });
    }

    /// <summary>
    /// The numbered frames of an animation: "enemies/Bat/Fly" gives Fly0, Fly1 and so on. The array is shared.
    /// </summary>
    public static Sprite[] Frames(string path)
    {
        Content();
        if (animations.TryGetValue(path, out var cached))
            return cached;
        List<Sprite> frames = [Sprite(path + 0)];
        while (Exists(path + frames.Count))
            frames.Add(Sprite(path + frames.Count));
        return animations[path] = [.. frames];
    }

    public static bool Exists(string path)
    {
        var content = Content();
        return presence.TryGetValue(path, out var exists) ? exists : presence[path] = content.Exists(FileOf(path));
    }

    /// <summary>The sprites directly in a folder, ordered by name.</summary>
    public static Sprite[] Folder(string folder) =>
    [
        .. Content().List(Root + folder.TrimEnd('/'), "*" + Ending)
            .Select(file => Sprite(file[Root.Length..^Ending.Length])),
    ];

    private static string FileOf(string path) => Root + path + Ending;

    private static Sprite Load(IFileStore content, string path)
    {
        if (sprites.TryGetValue(path, out var sprite))
            return sprite;
        var file = FileOf(path);
        if (!content.Exists(file))
            throw new ContentException(content.Locate(file), "there is no such picture");
        return sprites.GetOrAdd(path, new Sprite(path, content.Locate(file), content.Read(file)));
    }

    private static IFileStore Content() => Use(Runtime.Host.Content);

    // What was read stays good for as long as one host after another points at the same folder.
    private static IFileStore Use(IFileStore content)
    {
        if (content == cachedStore)
            return content;
        var location = content is DiskFileStore ? content.Locate(Root) : null;
        if (location is null || location != cachedLocation)
        {
            sprites.Clear();
            animations.Clear();
            presence.Clear();
        }

        (cachedStore, cachedLocation) = (content, location);
        return content;
    }
}

/*
 * Reads the sheets of two content folders on construction and serves them by level name.
 * LevelNameOf turns each file name into its key by cutting off the folder's prefix, and WavesPath
 * and LayoutPath build a path back from a level name. Waves are required, so GetLevel throws
 * without them, while a layout is optional and GetEnvriontment logs its absence and returns null.
 */
namespace Ringhold;

/// <summary>Loads the waves and the layout of every level.</summary>
public sealed class WaveFactory
{
    private const string WavesPrefix = "Level";
    private const string LayoutPrefix = "EData";

    public WaveFactory()
        : this(Runtime.Host.Content)
    {
    }

    public WaveFactory(IFileStore content)
    {
        // ToDictionary throws on a repeated key, so two sheets for one level stop the load.
        levelDIC = CsvSheet.LoadFolder(content, "waves")
            .ToDictionary(sheet => LevelNameOf(sheet, WavesPrefix), sheet => new Level(sheet));
        envriontmentDIC = CsvSheet.LoadFolder(content, "layouts")
            .ToDictionary(sheet => LevelNameOf(sheet, LayoutPrefix), sheet => new Envrionment(sheet));
    }

    public IReadOnlyDictionary<string, Level> levelDIC { get; }
    public IReadOnlyDictionary<string, Envrionment> envriontmentDIC { get; }

    public static string WavesPath(string levelName) => $"waves/{WavesPrefix}{levelName}.csv";

    public static string LayoutPath(string levelName) => $"layouts/{LayoutPrefix}{levelName}.csv";

    public Level GetLevel(string levelName) => levelDIC.GetValueOrDefault(levelName)
        ?? throw new ContentException(WavesPath(levelName), "the file is missing");

    public Envrionment? GetEnvriontment(string levelName)
    {
        if (!envriontmentDIC.TryGetValue(levelName, out var layout))
            Log.Info("当前Level无Envionment数据:" + levelName);
        return layout;
    }

    private static string LevelNameOf(CsvSheet sheet, string prefix)
    {
        // With the prefix Level, Level3.csv gives the key 3; the match is case-sensitive, so
        // level3.csv is refused.
        var fileName = Path.GetFileNameWithoutExtension(sheet.Path);
        return fileName.StartsWith(prefix, StringComparison.Ordinal)
            ? fileName[prefix.Length..]
            : throw new ContentException(sheet.Path, $"the name should be \"{prefix}\" followed by a level's name");
    }
}

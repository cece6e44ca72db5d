using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringhold;

/// <summary>
/// The settings of content/config.json. A class, not a record, so that printing it cannot show the pass phrase.
/// </summary>
public sealed class GameConfig
{
    private const string FileName = "config.json";

    private static readonly JsonSerializerOptions strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Start-up selects <see cref="SelectedLevel"/> itself, and the developer's controls show.</summary>
    public bool TestMode { get; set; }

    public required bool EnableGameSave { get; set; }

    /// <summary>With saving off, the level up to which everything counts as passed.</summary>
    public required string DefaultUnlock { get; set; }

    /// <summary>With saving off, pass the levels before <see cref="SelectedLevel"/> instead.</summary>
    public bool LevelBaseUnlock { get; set; }

    /// <summary>The last level of the campaign.</summary>
    public required string MaxLevel { get; set; }

    public required string SelectedLevel { get; set; }

    public bool IsChallenge { get; set; }

    /// <summary>The battle scene runs the level creator.</summary>
    public bool EnableCreateMode { get; set; }

    /// <summary>Every level starts without its tutorial.</summary>
    public bool SkipTutorials { get; set; }

    public int DefaultDifficulty { get; set; }

    /// <summary>If set, the game starts in this language, whatever the player chose.</summary>
    public string? Language { get; set; }

    public required int InitSlotAmount { get; set; }

    /// <summary>Coins granted in every battle on top of the level's own.</summary>
    public int InitMoney { get; set; }

    public required float[] GameSpeedSets { get; set; }

    /// <summary>Saves written under one pass phrase can be read only under the same one.</summary>
    public required string SavePassPhrase { get; set; }

    public string StoreUrl { get; set; } = "";

    public string SecondStoreUrl { get; set; } = "";

    public string CommunityUrl { get; set; } = "";

    public static GameConfig Load() => Load(Runtime.Host.Content);

    /// <summary>Reads the settings from the given content, which need not be the game's own.</summary>
    public static GameConfig Load(IFileStore content)
    {
        try
        {
            var config = JsonSerializer.Deserialize<GameConfig>(content.Read(FileName), strict)
                ?? throw new JsonException("It holds no settings.");
            // Scene switches run on game time, and would never end at a speed of 0.
            return config.GameSpeedSets.Length > 0 && config.GameSpeedSets.Min() > 0
                ? config
                : throw new JsonException($"{nameof(GameSpeedSets)} needs at least one speed, and all above 0.");
        }
        catch (Exception problem) when (problem is JsonException or IOException)
        {
            throw new ContentException(content.Locate(FileName), problem.Message, problem);
        }
    }

    /// <summary>
    /// Goes straight to a level with the cards a player has by then. Saving is off, so that trying a level never
    /// touches anyone's progress.
    /// </summary>
    public void TryLevel(string level)
    {
        TestMode = LevelBaseUnlock = true;
        EnableGameSave = false;
        SelectedLevel = level;
    }
}

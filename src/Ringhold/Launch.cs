namespace Ringhold;

/// <summary>The developer's switches over <c>content/config.json</c>, the same for the window and the rig.</summary>
public sealed record Launch
{
    private static readonly string[] scenes = [SceneNames.Title, SceneNames.Menu, SceneNames.Battle, SceneNames.Test];

    /// <summary>If left out, the battle when any switch concerns one, and otherwise the title.</summary>
    public string? Scene { get; init; }

    /// <summary>Tries that level, with the progress a player has by then and with saving off.</summary>
    public string? Level { get; init; }

    public int? Difficulty { get; init; }

    public bool Challenge { get; init; }

    public bool Creator { get; init; }

    public string? Language { get; init; }

    public bool SkipTutorials { get; init; }

    private bool ConcernsBattle =>
        Level is not null || Difficulty is not null || Challenge || Creator
        || Scene is SceneNames.Battle or SceneNames.Test;

    public static Launch Read(CommandLine line) => new()
    {
        Scene = OneOf(line, "--scene", scenes),
        Level = line.Text("--level"),
        Difficulty = line.Number<int>("--difficulty") switch
        {
            > GameData.MaxDifficulty => throw new UsageException($"--difficulty goes up to {GameData.MaxDifficulty}."),
            var difficulty => difficulty,
        },
        Challenge = line.Flag("--challenge"),
        Creator = line.Flag("--creator"),
        Language = OneOf(line, "--lang", LanguageExcel.Languages),
    };

    /// <summary>Starts the game on a started engine.</summary>
    /// <param name="configure">Has the last word on the settings.</param>
    public void Start(Action<GameConfig>? configure = null)
    {
        if (Level is not null && new ExcelFactory().GetLevelDataByName(Level) is not { id: > 0 })
            throw new UsageException($"There is no level named '{Level}'.");

        var config = GameConfig.Load();
        if (ConcernsBattle)
            config.TryLevel(Level ?? config.SelectedLevel);
        config.DefaultDifficulty = Difficulty ?? config.DefaultDifficulty;
        config.IsChallenge |= Challenge;
        config.EnableCreateMode |= Creator;
        config.SkipTutorials |= SkipTutorials;
        config.Language = Language ?? config.Language;
        configure?.Invoke(config);
        RingholdGame.Start(config, Scene ?? (ConcernsBattle ? SceneNames.Battle : SceneNames.Title));
    }

    private static string? OneOf(CommandLine line, string option, IReadOnlyList<string> choices) =>
        line.Text(option) switch
        {
            { } value when !choices.Contains(value) =>
                throw new UsageException($"{option} takes one of {string.Join(", ", choices)}."),
            var value => value,
        };
}

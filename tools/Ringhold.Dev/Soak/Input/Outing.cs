namespace Ringhold.Dev;

/// <summary>Where the monkey is put down. From there it goes where it likes.</summary>
internal sealed record Outing(string Scene, string? Level = null, bool Challenge = false, bool Creator = false)
{
    /// <summary>Every scene, level and challenge; or, in brief, every scene and mode and one challenge.</summary>
    public static List<Outing> Itinerary(bool brief)
    {
        using var rig = new Rig();
        var levels = new ExcelFactory().LevelDataExcel.dataArray.Where(level => level.id > 0).ToList();
        var battles = brief ? levels.DistinctBy(level => level.levelmode) : levels;
        var challenges = levels.Where(level => level.haschallenge).TakeLast(brief ? 1 : levels.Count);
        var samples = levels.Where((_, index) => index % 9 == 4).Take(brief ? 1 : levels.Count);
        return
        [
            .. samples.SelectMany(level => new Outing[]
            {
                new(SceneNames.Title),
                new(SceneNames.Title, level.levelname),
                new(SceneNames.Menu, level.levelname),
                new(SceneNames.Battle, level.levelname, Creator: true),
            }),
            new(SceneNames.Test),
            .. battles.Select(level => new Outing(SceneNames.Battle, level.levelname)),
            .. challenges.Select(level => new Outing(SceneNames.Battle, level.levelname, Challenge: true)),
        ];
    }

    public Rig Start(Random dice)
    {
        var (hasEveryCard, isDeveloper) = (Scene == SceneNames.Battle && dice.OneIn(2), dice.OneIn(4));
        return Rig.StartGame(Scene, Level, Level is null ? null : dice.Next(GameData.MaxDifficulty + 1), Challenge,
            seed: dice.Next(), tutorial: true, configure: config =>
            {
                config.EnableCreateMode = Creator;
                // Some buttons show only with an address, which the rig never opens.
                config.StoreUrl = config.SecondStoreUrl = config.CommunityUrl = "https://example.org/";
                config.LevelBaseUnlock &= !hasEveryCard;
                config.DefaultUnlock = config.MaxLevel;
                // Only test mode can start in a level; elsewhere it would just add the developer's controls.
                if (Scene is SceneNames.Title or SceneNames.Menu)
                    config.TestMode = isDeveloper;
            });
    }

    public override string ToString() =>
        $"{(Creator ? "creator" : Scene)} {Level}{(Challenge ? " challenge" : "")}".TrimEnd();
}

namespace Ringhold.Dev;

/// <summary>A screen to photograph: where the game starts, and what a player does to get from there to it.</summary>
/// <param name="Start">The command line's switches take precedence over these.</param>
public sealed record NamedScreen(string Name, Launch Start, Action<Rig> Drive)
{
    /// <summary>Each area of the game lists its own screens.</summary>
    public static IReadOnlyList<NamedScreen> All { get; } =
    [
        .. TitleScreens.All,
        .. BattleScreens.All,
        .. ClimateScreens.All,
        .. BattlePanelScreens.All,
        .. TipsScreens.All,
        .. TutorialScreens.All,
        .. MapScreens.All,
        .. ToolScreens.All,
        .. HandbookScreens.All,
        .. SlotBarScreens.All,
        .. SpellScreens.All,
        .. ModeScreens.All,
    ];

    public bool WithTutorial { get; init; }

    /// <summary>For a screen that the settings as shipped do not offer.</summary>
    public Action<GameConfig>? Configure { get; init; }

    /// <summary>Starts the game on a fresh rig and brings it to this screen.</summary>
    public void Reach(Rig rig, Launch switches)
    {
        var launch = new Launch
        {
            Scene = switches.Scene ?? Start.Scene,
            Level = switches.Level ?? Start.Level,
            Difficulty = switches.Difficulty ?? Start.Difficulty,
            Challenge = switches.Challenge || Start.Challenge,
            Creator = switches.Creator || Start.Creator,
            Language = switches.Language ?? Start.Language ?? "en",
            SkipTutorials = !WithTutorial,
        };
        launch.Start(Configure);
        Drive(rig);
    }
}

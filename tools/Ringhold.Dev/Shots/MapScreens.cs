/*
 * Brings the map to the state each picture needs: untouched, after a win, or with a window open.
 * Every entry goes through At, which starts the menu at a level, hides the achievement notices and
 * then runs the entry's own steps. Those steps work through the helpers in MapPlay, and change the
 * progress directly where playing would take too long.
 */
namespace Ringhold.Dev;

/// <summary>The map and its windows. With --level, the player has come as far as that level.</summary>
internal static class MapScreens
{
    /// <summary>
    /// Read when a step runs, so a level given on the command line replaces the default in the
    /// list.
    /// </summary>
    private static string Level => GameData.Instance.Config.SelectedLevel;

    public static NamedScreen[] All { get; } =
    [
        At("map", "1-1", rig => rig.Run(6)),
        At("map-late", "4-6", rig =>
        {
            // Few challenges won, so that every kind of flag shows.
            var progress = MenuManager.Progress;
            // Keeps the entries at index 0, 6, 12 and so on: of 13 entries, three stay.
            progress.LevelChallengeInfos =
                progress.LevelChallengeInfos.Where((_, index) => index % 6 == 0).ToDictionary();
            rig.ReopenMap();
        }),
        At("map-reveal", "1-7", rig =>
        {
            rig.ReturnVictorious(Level);
            rig.CollectRewards();
            rig.Run(2);
        }),
        At("level", "1-3", rig => rig.ClickLevel(Level)),
        At("level-challenge", "1-3", rig =>
        {
            MenuManager.Progress.RecordWin(Level, 1, challenge: false);
            rig.ClickLevel(Level);
            rig.ClickTagged("ChallengeToggle");
            rig.Run(0.2f);
        }),
        At("level-crush", "1-A", rig =>
        {
            // ClickLevel needs its flag in view, so the map is dragged 1200 across first, then
            // given two seconds.
            rig.Drag(new Vector2(100, 100), new Vector2(1300, 100));
            rig.Run(2);
            rig.ClickLevel(Level);
        }),
        At("rewards-opening", "1-2", rig => Celebrate(rig, 2.1f)),
        At("rewards", "1-2", rig => Celebrate(rig, 3.7f)),
        At("shop", "1-3", rig =>
        {
            rig.ClickTagged("ShopBtn");
            rig.Run(0.5f);
        }),
    ];

    private static NamedScreen At(string name, string level, Action<Rig> drive) =>
        new(name, new Launch { Scene = SceneNames.Menu, Level = level }, rig =>
        {
            // The made-up progress earns achievements, whose notices would cover the picture.
            TipsManager.Instance.achTips.SceneObject.Active = false;
            rig.Step();
            drive(rig);
        });

    /// <summary>
    /// ReturnVictorious waits for the scene to load, so the seconds count from then. The two
    /// callers differ only in how far the rewards have been unwrapped.
    /// </summary>
    private static void Celebrate(Rig rig, float seconds)
    {
        rig.ReturnVictorious(Level);
        rig.Run(seconds);
    }
}

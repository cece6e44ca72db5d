namespace Ringhold.Dev;

/// <summary>The map and its windows. With --level, the player has come as far as that level.</summary>
internal static class MapScreens
{
    private static readonly Launch first = new() { Scene = SceneNames.Menu, Level = "1-1" };
    private static readonly Launch third = first with { Level = "1-3" };

    private static string Level => GameData.Instance.Config.SelectedLevel;

    public static NamedScreen[] All { get; } =
    [
        new("map", first, rig => rig.Run(6)),
        new("map-late", first, rig =>
        {
            MenuManager.Progress.UnlockData(GameData.Instance.Config.MaxLevel);
            rig.ReopenMap();
        }),
        new("map-reveal", first, rig => rig.Run(2)),
        new("level", third, rig =>
        {
            rig.Step();
            rig.ClickLevel(Level);
        }),
        new("level-challenge", third, rig =>
        {
            MenuManager.Progress.RecordWin(Level, 1, challenge: false);
            rig.Step();
            rig.ClickLevel(Level);
            rig.ClickTagged("ChallengeToggle");
            rig.Run(0.2f);
        }),
        new("rewards-opening", first with { Level = "1-2" }, rig => Celebrate(rig, 2.1f)),
        new("rewards", first with { Level = "1-2" }, rig => Celebrate(rig, 3.7f)),
        new("shop", third, rig =>
        {
            rig.Step();
            rig.ClickTagged("ShopBtn");
            rig.Run(0.5f);
        }),
    ];

    private static void Celebrate(Rig rig, float seconds)
    {
        rig.ReturnVictorious(Level);
        rig.Run(seconds);
    }
}

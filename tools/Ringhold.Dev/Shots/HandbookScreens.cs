/*
 * Opens the handbook or the achievements from a map whose progress has been unlocked up to the
 * selected level. Open does the unlocking and the click on the map's button; Browse builds on it
 * to choose a tab and rest the pointer on the page.
 */
namespace Ringhold.Dev;

/// <summary>The handbook and achievements at the end of the campaign or, with --level, after that level.</summary>
internal static class HandbookScreens
{
    private static readonly Launch lastLevel = new() { Scene = SceneNames.Menu, Level = "5-8" };

    public static NamedScreen[] All { get; } =
    [
        new("handbook", lastLevel, rig => Browse(rig, "HANDBOOK_CARDS")),
        new("handbook-enemies", lastLevel, rig => Browse(rig, "HANDBOOK_ENEMIES")),
        new("handbook-structures", lastLevel, rig => Browse(rig, "HANDBOOK_STRUCTURES")),
        new("achievements", lastLevel, rig => Open(rig, "TrophyBtn")),
    ];

    private static void Browse(Rig rig, string tab)
    {
        Open(rig, "BookBtn");
        rig.ClickTagged(tab);
        // Measured from the cards tab whichever tab was chosen, so the pointer rests at the same
        // spot in each picture.
        rig.MoveTo(CardPlay.PointOf("HANDBOOK_CARDS") + new Vector2(0, -360));
        rig.Run(0.5f);
    }

    private static void Open(Rig rig, string button)
    {
        // Unlocking comes before the map is reopened, so that the map loads with the new progress.
        MenuManager.Progress.UnlockData(GameData.Instance.Config.SelectedLevel);
        rig.ReopenMap();
        rig.SkipAnnouncements();
        rig.ClickTagged(button);
        rig.Run(0.5f);
    }
}

namespace Ringhold.Dev;

/// <summary>The handbook and the achievements, a good way into the campaign.</summary>
internal static class HandbookScreens
{
    private static readonly Launch midway = new() { Scene = SceneNames.Menu, Level = "2-4" };

    public static NamedScreen[] All { get; } =
    [
        new("handbook", midway, rig => Browse(rig, "HANDBOOK_CARDS")),
        new("handbook-enemies", midway, rig => Browse(rig, "HANDBOOK_ENEMIES")),
        new("handbook-structures", midway, rig => Browse(rig, "HANDBOOK_STRUCTURES")),
        new("achievements", midway, rig => Open(rig, "TrophyBtn")),
    ];

    private static void Browse(Rig rig, string tab)
    {
        Open(rig, "BookBtn");
        rig.ClickTagged(tab);
        rig.MoveTo(CardPlay.PointOf("HANDBOOK_CARDS") + new Vector2(0, -360));
        rig.Run(0.5f);
    }

    private static void Open(Rig rig, string button)
    {
        rig.SkipAnnouncements();
        rig.ClickTagged(button);
        rig.Run(0.5f);
    }
}

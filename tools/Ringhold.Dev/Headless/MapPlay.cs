namespace Ringhold.Dev;

/// <summary>Finds its way about the map with the pointer, as a player does.</summary>
public static class MapPlay
{
    /// <summary>The level's flag, or none while the map does not show it.</summary>
    public static LevelItem? FlagOf(string level) =>
        Scene.LiveObjects().FirstOrDefault(node => node.Name == level)?.Find<LevelItem>();

    /// <summary>Clicks a flag that is in view, and waits for the level window.</summary>
    public static void ClickLevel(this Rig rig, string level)
    {
        rig.Click(FlagOf(level)!.SceneObject.Position);
        rig.Run(0.3f);
    }

    /// <summary>Waits for the rewards to be unwrapped, collects them, and waits until the map is back.</summary>
    public static void CollectRewards(this Rig rig)
    {
        var panel = MenuManager.Instance.uiBonus;
        rig.RunUntil(() => !panel.showingBonus, 10);
        rig.ClickTagged("CollectBtn");
        rig.RunUntil(() => !panel.IsActive, 10);
    }

    /// <summary>Comes back to the map as the end of a won battle does, without the battle.</summary>
    public static void ReturnVictorious(this Rig rig, string level, bool challenge = false)
    {
        GameData.SelectLevel(level);
        GameData.SelectMode(challenge);
        GameLoop.Instance.FirstPassLevel = MenuManager.Progress.RecordWin(level, 1, challenge);
        rig.ReopenMap();
    }

    /// <summary>A save that starts far into the campaign earns minutes of achievement notices at once.</summary>
    public static void SkipAnnouncements(this Rig rig)
    {
        rig.Step();
        TipsManager.Instance.ShowAchTips([]);
        TipsManager.Instance.achTips.Dismiss();
    }

    public static void ReopenMap(this Rig rig)
    {
        GameLoop.Instance.LoadScene(SceneNames.Menu);
        rig.WaitForScene();
    }

    public static void WaitForScene(this Rig rig) =>
        rig.RunUntil(() => !GameLoop.Instance.sceneTransitionr.isLoadingScene, 10);
}

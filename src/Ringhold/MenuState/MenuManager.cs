/*
 * Gives the map scene one place to start and open its windows, so that flags and buttons reach
 * them through the singleton. MenuState runs Initialize when the scene begins and then passes its
 * updates to MenuUpdate, which drives the pause panel alone. Progress throws while no slot is
 * chosen, so MenuState fills an empty one first.
 */
namespace Ringhold;

/// <summary>Owns the map and the windows that open over it.</summary>
public sealed class MenuManager : Singleton<MenuManager>
{
    public required UIMap uiMap { get; init; }

    public required UIHandbook uiHandbook { get; init; }

    public required UIBonus uiBonus { get; init; }

    public required UILevelInfo uiLeveInfo { get; init; }

    public required UIMenuPause uiMenuPause { get; init; }

    public required UIShop uiShop { get; init; }

    public required UIAchievement uiAchievement { get; init; }

    /// <summary>The record of the slot that is being played.</summary>
    public static SaveData Progress =>
        GameSave.Instance.CurrentSaveData ?? throw new InvalidOperationException("No save slot has been chosen.");

    public void Initialize()
    {
        Sound.Instance.PlayBg("Music_Menu");
        // Refreshes the medals before the flags compare them with their needs. A first pass calls
        // back into ShowBonus from here, ahead of the bonus panel's own Initialize.
        uiMap.Initialize();
        uiHandbook.Initialize();
        uiBonus.Initialize();
        uiLeveInfo.Initialize();
        uiMenuPause.Initialize();
        uiShop.Initialize();
        Progress.CheckLevelAchievement();
        uiAchievement.Initialize();
    }

    public void MenuUpdate(float dt) => uiMenuPause.UIUpdate(dt);

    public void ShowMenuPause() => uiMenuPause.Show();

    public void OpenHandBook() => uiHandbook.Show();

    public void ShowShop() => uiShop.Show();

    public void ShowAchievement() => uiAchievement.Show();

    /// <param name="nextLevels">Revealed when the panel closes.</param>
    public void ShowBonus(List<LevelItem>? nextLevels)
    {
        // Null after a challenge, for which LevelItem shows the next levels itself instead of
        // leaving them to the panel.
        uiBonus.SetBonus(nextLevels);
        uiBonus.Show();
    }

    public void ShowLevelInfo(string levelName)
    {
        uiLeveInfo.Show();
        uiLeveInfo.SetLevelInfo(levelName);
    }

    public float GetMapContentX() => uiMap.GetMapContentX();
}

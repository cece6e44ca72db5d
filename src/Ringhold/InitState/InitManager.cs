/*
 * Sets up the title scene and routes its buttons to windows and web pages. InitState calls
 * Initialize when the scene begins and GameUpdate on its updates, which go on to the pause menu.
 */
namespace Ringhold;

/// <summary>Runs the title scene: its windows, its music and its links.</summary>
public sealed class InitManager : Singleton<InitManager>
{
    public const string StartTag = "StartGameBtn";

    public required Text versionText { get; init; }

    public required UIMenuPause uiMenuPause { get; init; }

    public required IWindowPanel qqPanel { get; init; }

    public required UICredits uiCredits { get; init; }

    public required UIGameSave uiGameSave { get; init; }

    public required UIPrivacy UIPrivacy { get; init; }

    public void Initialize()
    {
        versionText.Value = "Mobile V" + GameData.Version;
        Sound.Instance.PlayBg("Music_Menu");
        // UIGameSave, for one, subscribes to language changes in its Initialize, so leaving it out
        // would keep its slots in the old language. The pause menu is not in this list.
        foreach (var window in (IWindowPanel[])[uiGameSave, uiCredits, qqPanel, UIPrivacy])
            window.Initialize();
    }

    public void GameUpdate(float dt) => uiMenuPause.UIUpdate(dt);

    public void OnStartGameBtnClick() => OpenGameSave();

    public void OpenGameSave() => uiGameSave.Show();

    public void ShowMenuPause() => uiMenuPause.Show();

    public void ShowCredits() => uiCredits.Show();

    public void ShowPrivacy() => UIPrivacy.Show();

    public void QQBtnClick() => qqPanel.Show();

    /// <summary>
    /// WebLink.Open does nothing unless the setting is an absolute http or https address.
    /// </summary>
    public static void WishListBtnClick() => WebLink.Open(GameData.Instance.Config.StoreUrl);

    public static void SecondStoreBtnClick() => WebLink.Open(GameData.Instance.Config.SecondStoreUrl);

    public static void CommunityBtnClick() => WebLink.Open(GameData.Instance.Config.CommunityUrl);
}

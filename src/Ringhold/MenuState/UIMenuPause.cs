namespace Ringhold;

/// <summary>The pause panel of the title and the map.</summary>
public sealed class UIMenuPause : IUserInterface
{
    public override void UIUpdate(float dt)
    {
        if (!Input.KeyDown(Key.Escape) || TipsManager.Instance.IsWindowOpen)
            return;
        if (IsActive)
            Hide();
        else
            Show();
    }

    public void ContinueBtnClick() => Hide();

    public void OnBattleBookBtnClick()
    {
        TipsManager.Instance.ShowGuideBook();
        Hide();
    }

    public void OnSettingBtnClick()
    {
        TipsManager.Instance.ShowSetting();
        Hide();
    }

    public static void OnReturBtnClick() => GameLoop.Instance.LoadScene(SceneNames.Title);

    public static void OnQuitGameBtnClick() => Runtime.Quit();
}

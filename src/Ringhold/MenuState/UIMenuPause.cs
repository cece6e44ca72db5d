namespace Ringhold;

/// <summary>The pause panel of the title and the map.</summary>
public sealed class UIMenuPause : IUserInterface, IClosable
{
    /// <summary>The continue button, which Esc presses.</summary>
    public required ButtonController continueBtn { get; init; }

    public bool IsOpen => IsActive;

    // Esc continues, as the topmost thing open, and only opens the panel over nothing else.
    public override void UIUpdate(float dt)
    {
        if (EscapeKey.WentDownOverNothing())
            Show();
    }

    public override void Show()
    {
        base.Show();
        EscapeKey.Opened(this);
    }

    public void Close() => continueBtn.Press();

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

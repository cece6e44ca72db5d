namespace Ringhold;

/// <summary>Stops the battle and offers the ways out of it. The board stays in view, to be inspected.</summary>
public sealed class UIGamePause : IUserInterface, IClosable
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
        if (IsActive || GameRes.GamePeriod == GamePeriod.End)
            return;
        base.Show();
        BattleManager.Instance.ShowLevelInfo(true);
        BattleManager.Instance.CancelDragging();
        GameRes.IsPaused = true;
        GameRes.CanPreviewTips = true;
        GameEvents.BattlePause(true);
        EscapeKey.Opened(this);
    }

    public void Close() => continueBtn.Press();

    public void ContinueBtnClick()
    {
        Hide();
        GameEvents.BattlePause(false);
        GameRes.IsPaused = false;
        if (GameRes.GamePeriod == GamePeriod.Battle)
        {
            GameRes.CanPreviewTips = false;
            BattleManager.Instance.ShowLevelInfo(false);
        }

        TipsManager.Instance.HidePreviews();
    }

    public static void RestartBtnClick() => BattleExits.Restart();

    public static void OnBattleBookBtnClick() => TipsManager.Instance.ShowGuideBook();

    public static void OnSettingBtnClick() => TipsManager.Instance.ShowSetting();

    public static void ReturnBtnClick() => BattleExits.ToMenu(firstPassLevel: false);
}

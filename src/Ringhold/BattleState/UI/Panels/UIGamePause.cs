namespace Ringhold;

/// <summary>Stops the battle and offers the ways out of it. The board stays in view, to be inspected.</summary>
public sealed class UIGamePause : IUserInterface
{
    /// <summary>In test mode, the one window that belongs to the battle scene itself.</summary>
    public UITest? developerPanel { get; init; }

    private bool IsBehindWindow => TipsManager.Instance.IsWindowOpen || developerPanel is { testPanel.Active: true };

    public override void UIUpdate(float dt)
    {
        if (!Input.KeyDown(Key.Escape) || IsBehindWindow)
            return;
        if (IsActive)
            ContinueBtnClick();
        else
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
    }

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

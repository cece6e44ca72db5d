using System.Globalization;

namespace Ringhold;

/// <summary>A developer's shortcuts in a battle: more coins, a fresh start, another level.</summary>
public sealed class UITest : Component, IClosable
{
    public required SceneObject testPanel { get; init; }

    /// <summary>The panel's close button, which Esc presses.</summary>
    public required ButtonController closeBtn { get; init; }

    public required TextInput levelInput { get; init; }

    public required TextInput moneyInput { get; init; }

    public bool IsOpen => testPanel.Active;

    public void OnTestBtnClick()
    {
        testPanel.Active = true;
        // A tutorial's spotlight would cover the close button, and this panel the control in the spotlight.
        TipsManager.Instance.ShowBattleOverlays(false);
        EscapeKey.Opened(this);
    }

    public void Close() => closeBtn.Press();

    public void OnCloseBtnClick()
    {
        testPanel.Active = false;
        TipsManager.Instance.ShowBattleOverlays(!GameRes.IsPaused && GameRes.GamePeriod != GamePeriod.End);
    }

    public static void OnRestartLevelBtnClick()
    {
        GameLoop.Instance.ReloadBattle = false;
        GameLoop.Instance.ReloadScene(false);
    }

    public void OnGetMoneyBtnClick()
    {
        if (int.TryParse(moneyInput.Value, CultureInfo.InvariantCulture, out var amount))
            GameRes.Coin = int.CreateSaturating((long)GameRes.Coin + amount);
    }

    public void OnLoadLevelBtnClick()
    {
        if (LevelJump.Find(levelInput.Value) is { } level)
            LevelJump.To(level);
    }
}

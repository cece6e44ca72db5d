using System.Globalization;

namespace Ringhold;

/// <summary>A developer's shortcuts in a battle: more coins, a fresh start, another level.</summary>
public sealed class UITest : Component
{
    public required SceneObject testPanel { get; init; }

    public required TextInput levelInput { get; init; }

    public required TextInput moneyInput { get; init; }

    public void OnTestBtnClick() => testPanel.Active = true;

    public void OnCloseBtnClick() => testPanel.Active = false;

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

/*
 * Steps the game's current difficulty round in a circle, stores it as the default in the player's
 * progress and redraws the button to match.
 */
namespace Ringhold;

/// <summary>The button that steps through the difficulties.</summary>
public sealed class DifBtnController : Component
{
    private static readonly string[] names = ["EASY", "MEDIUM", "CHIEFTAIN"];

    public required Image btnImage { get; init; }

    /// <summary>The usual face, and that of the top difficulty.</summary>
    public required Sprite[] btnSprites { get; init; }

    public required Text btnText { get; init; }

    public required Image btnIcon { get; init; }

    public required Sprite[] difIcons { get; init; }

    public void OnDifBtnClick()
    {
        // The remainder wraps the top back to zero: with a MaxDifficulty of 2, the steps go 0, 1,
        // 2, 0.
        GameData.CurrentDifficulty = (GameData.CurrentDifficulty + 1) % (GameData.MaxDifficulty + 1);
        MenuManager.Progress.DefaultDif = GameData.CurrentDifficulty;
        UpdateDifText();
    }

    /// <summary>
    /// Also called from outside after the difficulty has been set elsewhere. The difficulty indexes
    /// both names and difIcons, so each needs an entry for every value up to MaxDifficulty.
    /// </summary>
    public void UpdateDifText()
    {
        var difficulty = GameData.CurrentDifficulty;
        var isTop = difficulty == GameData.MaxDifficulty;
        btnText.Value = GameMultiLang.GetTraduction(names[difficulty]);
        btnText.Color = isTop ? GameData.Instance.WarningColor : GameData.Instance.SecondTextColor;
        btnImage.Sprite = btnSprites[isTop ? 1 : 0];
        btnIcon.Sprite = difIcons[difficulty];
    }
}

/*
 * Shows the outcome of a battle, chosen by GameRes.GameWin. Show clears tips and overlays, then
 * SetGameResult hides the parts of both outcomes and starts one routine; a win is recorded and
 * saved before its routine begins. Victory and Defeat both wait for Presenting to bring in their
 * block and title, and pop up their own buttons only afterwards. The result of recording the win
 * stays in firstPassLevel until the menu button passes it on.
 */
namespace Ringhold;

/// <summary>Records and saves a win, and presents the result of the battle either way.</summary>
public sealed class UIGameEnd : IUserInterface
{
    private bool firstPassLevel;

    public required SceneObject winObj { get; init; }

    public required SceneObject victoryTr { get; init; }

    public required SceneObject winMenuBtn { get; init; }

    public required SceneObject lostObj { get; init; }

    public required SceneObject defeatTr { get; init; }

    public required SceneObject againBtn { get; init; }

    public required SceneObject lostMenuBtn { get; init; }

    public override void Show()
    {
        base.Show();
        TipsManager.Instance.HidePreviews();
        TipsManager.Instance.ShowBattleOverlays(false);
        SetGameResult();
    }

    public void SetGameResult()
    {
        GameData.CurrentSpeedIndex = 0;
        // Both sides are cleared first, because the routine that follows turns on only the parts
        // of its own outcome.
        winObj.Active = lostObj.Active = winMenuBtn.Active = againBtn.Active = lostMenuBtn.Active = false;
        if (!GameRes.GameWin)
        {
            StartRoutine(Defeat());
            return;
        }

        // Without save data nothing is recorded and this counts as no first pass.
        firstPassLevel = GameSave.Instance.CurrentSaveData?.RecordWin(
            GameData.CurrentLevelName, GameData.CurrentDifficulty, GameData.IsChallengeMode) ?? false;
        GameSave.Instance.SaveAllData();
        StartRoutine(Victory());
    }

    public static void OnAgainBtnClick() => BattleExits.Restart();

    public void OnMenuBtnClick() => BattleExits.ToMenu(firstPassLevel);

    /// <summary>
    /// Takes 0.7 + 0.7 + 0.8 = 2.2 seconds, which is how long the caller's buttons stay hidden.
    /// </summary>
    private static IEnumerator<Wait> Presenting(SceneObject block, SceneObject title)
    {
        title.Active = false;
        Sound.Instance.PlayBg("Music_Battle_Normal");
        PopUp(block, 0, 0.5f);
        yield return Wait.Seconds(0.7f);
        PopUp(title, 0, 0.5f);
        yield return Wait.Seconds(0.7f);
        block.TweenLocalY(100, 0.3f);
        yield return Wait.Seconds(0.8f);
    }

    private static void PopUp(SceneObject part, float fromScale, float duration)
    {
        // The scale is set before the part is activated, so it does not flash up at its former
        // size.
        part.SetScale(fromScale);
        part.Active = true;
        part.TweenScale(1, duration).Eased(Ease.OutBack);
    }

    private IEnumerator<Wait> Victory()
    {
        Sound.Instance.PlayPitchEffect("Sound_GameWin", Sound.NormalPitch);
        yield return Wait.For(Presenting(winObj, victoryTr));
        PopUp(winMenuBtn, 0.5f, 0.2f);
    }

    private IEnumerator<Wait> Defeat()
    {
        yield return Wait.For(Presenting(lostObj, defeatTr));
        PopUp(againBtn, 0, 0.2f);
        PopUp(lostMenuBtn, 0, 0.2f);
    }
}

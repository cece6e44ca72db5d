namespace Ringhold;

/// <summary>The banner that announces an attack. It runs on game time, so it waits out a pause.</summary>
public sealed class BattleTips : Tips
{
    public required Text tipsText { get; init; }

    public required UiNode rect { get; init; }

    public void ShowTips(TopTips kind) => StartRoutine(Unfurling(kind switch
    {
        TopTips.StartBattle => GameMultiLang.GetTraduction("TIPS_ORCCOMING"),
        TopTips.EliteWave => GameMultiLang.GetTraduction("TIPS_ORCATTACK"),
        TopTips.FinalWave => GameMultiLang.GetTraduction("TIPS_ORCFINAL"),
        _ => "",
    }));

    private IEnumerator<Wait> Unfurling(string text)
    {
        tipsText.Value = text;
        Show();

        // A shake that was cut short has left it askew.
        Tweens.Kill(rect);
        rect.LocalRotation = 0;
        rect.SetScale(0.5f);
        rect.TweenScale(1, 1);
        rect.ShakeRotation(1, new Shake(Strength: 5, Vibrato: 10));
        yield return Wait.Seconds(4);
        rect.TweenScale(0, 0.5f);
        yield return Wait.Seconds(0.3f);
        Hide();
    }
}

/*
 * Plays a list of achievement names as a chain of timed notices. ShowTips stores the list and
 * starts AnnounceNext, which fills in one notice, slides it in and schedules Hide; Hide slides it
 * out and schedules AnnounceNext, until currentIndex reaches the end of the list. Slide stops
 * pending routines, so each step must call it before starting its own timer.
 */
namespace Ringhold;

/// <summary>Slides in from the side to announce achievements, one after another. A click skips to the next.</summary>
public sealed class AchTips : Component, IPointerClickHandler
{
    private const float ShownX = -250;
    private const float HiddenX = 250;
    private const float FadeTime = 0.3f;
    private const float SlideTime = 0.5f;
    private const float StayTime = 5;

    private List<string> waitList = [];
    private int currentIndex;

    public required UiNode root { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    /// <summary>By an achievement's stars, from one.</summary>
    public required Sprite[] stars { get; init; }

    public required Image achIcon { get; init; }

    public required Text achNameText { get; init; }

    public required Text achDes { get; init; }

    public bool IsShown => canvasGroup.BlocksPointer;

    public void ShowTips(List<string> achList)
    {
        (waitList, currentIndex) = (achList, 0);
        AnnounceNext();
    }

    /// <summary>
    /// Hiding early also stops the stay timer, through Slide, so it cannot fire later and cut the
    /// next notice short.
    /// </summary>
    public void OnPointerClick(PointerEvent e) => Hide();

    /// <summary>Takes the notice away at once. Those still waiting are not lost: each is announced only once.</summary>
    public void Dismiss()
    {
        Hide();
        Tweens.Settle(SceneObject);
    }

    protected override void Awake()
    {
        (canvasGroup.Alpha, canvasGroup.BlocksPointer) = (0, false);
        root.LocalX = HiddenX;
    }

    private void AnnounceNext()
    {
        while (currentIndex < waitList.Count)
        {
            // The index advances before the lookup, so a name without a row is passed over and the
            // loop still ends.
            if (GameData.ExcelFactory.GetAchDataByName(waitList[currentIndex++]) is not { } row)
                continue;
            // Stars count from one and the array from zero: a three-star achievement takes
            // stars[2].
            achIcon.Sprite = stars[row.star - 1];
            achNameText.Value = GameMultiLang.GetTraduction("ACH_" + row.name);
            achDes.Value = GameMultiLang.GetTraduction("ACHDES_" + row.name);
            Sound.Instance.PlayPitchEffect("Sound_Achievement", Sound.LowestPitch);
            Slide(shown: true);
            StartRoutine(After(StayTime, Hide));
            return;
        }
    }

    private void Hide()
    {
        Slide(shown: false);
        // The wait is 0.3 s but the slide takes 0.5 s, so a following notice turns the panel back
        // before it has fully left.
        StartRoutine(After(FadeTime, AnnounceNext));
    }

    private void Slide(bool shown)
    {
        StopRoutines();
        Tweens.Kill(root);
        canvasGroup.BlocksPointer = shown;
        canvasGroup.TweenAlpha(shown ? 1 : 0, FadeTime);
        root.TweenLocalX(shown ? ShownX : HiddenX, SlideTime);
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

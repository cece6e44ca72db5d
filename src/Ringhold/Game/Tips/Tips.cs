namespace Ringhold;

/// <summary>A tip or notice that fades in and out. Hidden, it is clear and lets the pointer through.</summary>
public abstract class Tips : Component
{
    private const float FadeTime = 0.1f;

    private CanvasGroup canvasGroup = null!;
    private Tween? showTween;

    public bool IsShown => canvasGroup.BlocksPointer;

    public void Show() => Fade(shown: true);

    public void Hide() => Fade(shown: false);

    /// <summary>Hides it without a fade, and drops whatever it still meant to do.</summary>
    public void Dismiss()
    {
        StopRoutines();
        showTween?.Kill();
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = false;
    }

    protected override void Awake()
    {
        canvasGroup = SceneObject.Get<CanvasGroup>();
        Dismiss();
    }

    private void Fade(bool shown)
    {
        showTween?.Kill();
        showTween = canvasGroup.TweenAlpha(shown ? 1 : 0, FadeTime).Unscaled();
        canvasGroup.BlocksPointer = shown;
    }
}

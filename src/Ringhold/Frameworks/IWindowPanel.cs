namespace Ringhold;

/// <summary>A pop-up window. It fades and slides on real time, so it also opens while the game is paused.</summary>
public abstract class IWindowPanel : IUserInterface, IClosable
{
    /// <summary>How far above its resting place the frame stands while the window is open.</summary>
    public const float Rise = 40;

    private const float Duration = 0.2f;

    private Vector2 initPos;
    private Routine? hiding;
    private Tween? fade;
    private Tween? slide;

    public CanvasGroup _canvasGroup { get; set; } = null!;

    public UiNode frameRect { get; set; } = null!;

    public Image? blackBG { get; set; }

    /// <summary>The control that closes it, which Esc presses; without one, Esc simply hides it.</summary>
    public ButtonController? closeControl { get; set; }

    public bool IsOpen => IsActive && hiding is not { IsRunning: true };

    public override void Initialize() => initPos = frameRect.LocalPosition;

    public override void Show()
    {
        // Or a window reopened at once would be switched off by the hide that is still waiting.
        hiding?.Stop();
        base.Show();
        frameRect.LocalPosition = initPos;
        Animate(opening: true);
        EscapeKey.Opened(this);
    }

    public override void Hide()
    {
        hiding?.Stop();
        hiding = StartRoutine(FadeAway());
    }

    public void Close()
    {
        if (closeControl is null)
            Hide();
        else
            closeControl.Press();
    }

    private IEnumerator<Wait> FadeAway()
    {
        Animate(opening: false);
        yield return Wait.RealSeconds(Duration);
        base.Hide();
    }

    private void Animate(bool opening)
    {
        fade?.Kill();
        slide?.Kill();
        blackBG?.Active = opening;
        _canvasGroup.BlocksPointer = opening;
        _canvasGroup.Alpha = opening ? 0 : 1;
        fade = _canvasGroup.TweenAlpha(opening ? 1 : 0, Duration).Unscaled();
        slide = frameRect.TweenLocalY(opening ? initPos.Y + Rise : initPos.Y, Duration).Unscaled();
    }
}

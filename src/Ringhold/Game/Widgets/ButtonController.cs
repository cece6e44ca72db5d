namespace Ringhold;

/// <summary>
/// A button that squashes, sounds, and tells a click from a long hold. It works while the game is paused.
/// </summary>
public sealed class ButtonController : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler, IUpdatable
{
    private const float LongHoldTime = 0.5f;
    private const float ScaleTime = 0.06f;
    private const float HoverScale = 1.05f;

    private static readonly Vector2 squashed = new(1.2f, 0.9f);

    private bool isPointerOver;
    private bool isPressed;
    private bool countingLongHold;
    private bool isLongHold;
    private float longHoldTimer;
    private Tween? scaling;

    /// <summary>
    /// On release, or on press with <see cref="IsDownClick"/>. Sliding off before the release calls it off.
    /// </summary>
    public event Action? clickEvent;

    /// <summary>A press and a release, both on the button, however long it was held.</summary>
    public event Action? mobileClickEvent;

    public event Action? longHoldEvent;

    public bool IsDownClick { get; set; }

    public bool DetectLongHold { get; set; }

    public AudioClip? clickSound { get; set; }

    private Vector2 RestingScale => new(isPointerOver && Input.PointerIsMouse ? HoverScale : 1);

    public void OnPointerEnter(PointerEvent e)
    {
        isPointerOver = true;
        ScaleTo(isPressed ? squashed : RestingScale);
    }

    public void OnPointerExit(PointerEvent e)
    {
        isPointerOver = false;
        // A finger leaves right after every tap, and must not cut the tap's bounce short.
        if (isPressed || Input.PointerIsMouse)
            ScaleTo(RestingScale);
    }

    public void OnPointerDown(PointerEvent e)
    {
        ScaleTo(squashed);
        isPressed = countingLongHold = true;
        isLongHold = false;
        longHoldTimer = 0;
        if (IsDownClick)
            Click();
    }

    public void Update(float dt)
    {
        if (!DetectLongHold || !countingLongHold)
            return;
        longHoldTimer += Time.UnscaledDeltaTime;
        if (longHoldTimer <= LongHoldTime)
            return;
        countingLongHold = false;
        isLongHold = true;
        longHoldEvent?.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        ScaleTo(RestingScale);
        isPressed = countingLongHold = false;
        if (!e.Cancelled && !(DetectLongHold ? isLongHold : IsDownClick))
            Click();
    }

    public void OnPointerClick(PointerEvent e)
    {
        mobileClickEvent?.Invoke();
        Bounce();
    }

    /// <summary>What a click does, for a key that stands in for one: the same bounce, sound and listeners.</summary>
    public void Press()
    {
        Bounce();
        Click();
    }

    /// <summary>Whether a click at its centre would reach it, and not something over it like a lesson's veil.</summary>
    public bool IsInReach()
    {
        var centre = ((UiNode)SceneObject).ScreenRect.Center;
        for (SceneObject? hit = UiRaycast.Top(centre); hit is not null; hit = hit.Parent)
        {
            if (hit == SceneObject)
                return true;
        }

        return false;
    }

    private void Click()
    {
        if (clickSound is not null)
            Sound.Instance.PlayPitchEffect(clickSound, Sound.NormalPitch);
        clickEvent?.Invoke();
    }

    private void Bounce()
    {
        scaling?.Kill();
        scaling = SceneObject.TweenScale(1.1f, ScaleTime).Unscaled().Then(() => ScaleTo(RestingScale));
    }

    private void ScaleTo(Vector2 scale)
    {
        scaling?.Kill();
        scaling = SceneObject.TweenScale(scale, ScaleTime).Unscaled();
    }
}

namespace Ringhold;

/// <summary>Gives the toggle on its object a sound, a hover preview and a child that shows its state.</summary>
public sealed class ToggleController : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    private Toggle? toggle;

    /// <summary>Also for a toggle that is not interactable, so that a tap can be told why.</summary>
    public event Action? ClickEvent;

    public required AudioClip clickClip { get; init; }

    public required SceneObject toggleChild { get; init; }

    public required SceneObject previewObj { get; init; }

    public void OnPointerEnter(PointerEvent e) => previewObj.Active = true;

    public void OnPointerExit(PointerEvent e) => previewObj.Active = false;

    public void OnPointerClick(PointerEvent e)
    {
        Sound.Instance.PlayPitchEffect(clickClip, Sound.NormalPitch);
        previewObj.Active = false;
        ClickEvent?.Invoke();
    }

    protected override void Awake()
    {
        toggle = SceneObject.Find<Toggle>();
        toggle?.ValueChanged += _ => StartRoutine(FollowNextFrame());
    }

    // No routine runs on a hidden object, so what changed in the meantime is caught up here.
    protected override void OnEnable() => Follow();

    private IEnumerator<Wait> FollowNextFrame()
    {
        yield return Wait.NextFrame;
        Follow();
    }

    private void Follow()
    {
        if (toggle is not null)
            toggleChild.Active = toggle.IsOn;
    }
}

namespace Ringhold.Engine;

/// <summary>The pointer as events, for a layout to bind. What has no listener passes on to the objects above.</summary>
public sealed class PointerEvents : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler
{
    public PointerEvents(Action? enter = null, Action? exit = null, Action? click = null) =>
        (Entered, Exited, Clicked) = (enter, exit, click);

    public event Action? Entered;

    public event Action? Exited;

    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    bool IPointerHandler.TakesPress => (Pressed ?? Released ?? Clicked) is not null;

    public void OnPointerEnter(PointerEvent e) => Entered?.Invoke();

    public void OnPointerExit(PointerEvent e) => Exited?.Invoke();

    public void OnPointerDown(PointerEvent e) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent e) => Released?.Invoke();

    public void OnPointerClick(PointerEvent e) => Clicked?.Invoke();
}

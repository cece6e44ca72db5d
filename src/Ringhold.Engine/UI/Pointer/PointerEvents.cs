namespace Ringhold.Engine;

/// <summary>Binds the pointer to a layout's actions. With no click action, presses go to the objects above.</summary>
public sealed class PointerEvents(Action? enter = null, Action? exit = null, Action? click = null)
    : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    bool IPointerHandler.TakesPress => click is not null;

    public void OnPointerEnter(PointerEvent e) => enter?.Invoke();

    public void OnPointerExit(PointerEvent e) => exit?.Invoke();

    public void OnPointerClick(PointerEvent e) => click?.Invoke();
}

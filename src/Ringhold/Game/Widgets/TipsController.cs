namespace Ringhold;

/// <summary>Reports a click on something that is no button, and so neither squashes nor sounds.</summary>
public sealed class TipsController : Component, IPointerClickHandler
{
    public event Action? mobileClickEvent;

    public void OnPointerClick(PointerEvent e) => mobileClickEvent?.Invoke();
}

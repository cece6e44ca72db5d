namespace Ringhold.Engine;

public interface IPointerExitHandler : IPointerHandler
{
    /// <summary>Also when a finger lifts, and when the object is hidden or destroyed under the pointer.</summary>
    void OnPointerExit(PointerEvent e);
}

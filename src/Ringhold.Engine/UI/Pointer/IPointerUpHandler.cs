namespace Ringhold.Engine;

public interface IPointerUpHandler : IPointerHandler
{
    /// <summary>The end of a press that began here, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent e);
}

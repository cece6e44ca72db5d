namespace Ringhold.Engine;

public interface IDragHandler : IPointerHandler
{
    /// <summary>Every frame of a drag, also those in which the pointer rests.</summary>
    void OnDrag(PointerEvent e);

    void OnDragEnd(PointerEvent e);
}

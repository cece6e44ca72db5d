namespace Ringhold.Engine;

public interface IPointerClickHandler : IPointerHandler
{
    /// <summary>A press and a release, both on this object.</summary>
    void OnPointerClick(PointerEvent e);
}

/*
 * Lets a component act on the press itself, before any click.
 */
namespace Ringhold.Engine;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent e);
}

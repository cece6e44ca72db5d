/*
 * Lets a component respond when the pointer arrives, as Button swells.
 */
namespace Ringhold.Engine;

public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent e);
}

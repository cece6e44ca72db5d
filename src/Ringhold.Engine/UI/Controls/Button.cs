/*
 * Each pointer event retargets one short scale tween through ScaleTo, and a click also raises
 * Clicked.
 */
namespace Ringhold.Engine;

/// <summary>A plain button: it swells under the pointer, dips when pressed, and reports clicks.</summary>
public sealed class Button : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerClickHandler
{
    private Tween? scaling;

    public event Action? Clicked;

    public void OnPointerEnter(PointerEvent e) => ScaleTo(1.05f);

    public void OnPointerExit(PointerEvent e) => ScaleTo(1);

    public void OnPointerDown(PointerEvent e) => ScaleTo(0.95f);

    public void OnPointerClick(PointerEvent e)
    {
        ScaleTo(1.05f);
        Clicked?.Invoke();
    }

    private void ScaleTo(float scale)
    {
        // The previous tween may still be running, as when a press quickly follows an enter, and
        // both would then write the scale.
        scaling?.Kill();
        scaling = SceneObject.TweenScale(scale, 0.06f).Unscaled();
    }
}

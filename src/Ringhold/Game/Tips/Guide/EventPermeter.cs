namespace Ringhold;

/// <summary>Lets the pointer through the overlay it is on, but to one object beneath only.</summary>
public sealed class EventPermeter : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IPointerClickHandler
{
    private UiNode target = null!;

    public required UiNode m_Target { get => target; init => target = value; }

    /// <summary>The overlay that takes the pointer from everything but the target.</summary>
    public required SceneObject eventPermeaterMask { get; init; }

    /// <summary>Lets the pointer through to another object, and shows the overlay, but only if there is one.</summary>
    public void SetTarget(UiNode? next)
    {
        if (next is null)
            return;
        target = next;
        eventPermeaterMask.Active = true;
    }

    public void OnPointerEnter(PointerEvent e) => Pass<IPointerEnterHandler>(e, (to, news) => to.OnPointerEnter(news));

    public void OnPointerExit(PointerEvent e) => Pass<IPointerExitHandler>(e, (to, news) => to.OnPointerExit(news));

    public void OnPointerDown(PointerEvent e) => Pass<IPointerDownHandler>(e, (to, news) => to.OnPointerDown(news));

    public void OnPointerUp(PointerEvent e) => Pass<IPointerUpHandler>(e, (to, news) => to.OnPointerUp(news));

    public void OnPointerClick(PointerEvent e) => Pass<IPointerClickHandler>(e, (to, news) => to.OnPointerClick(news));

    private void Pass<T>(PointerEvent e, Action<T, PointerEvent> deliver) where T : IPointerHandler
    {
        if (UiRaycast.All(e.Position).Contains(target))
            PointerRouter.Send(target, e, deliver);
    }
}

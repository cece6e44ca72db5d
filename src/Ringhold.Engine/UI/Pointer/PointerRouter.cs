/*
 * Compares the pointer with its state in the previous frame and turns the difference into handler
 * calls. Update finds the front node under the pointer, then runs Hover, one of Press, Hold or
 * Release by the touch's phase, and last the wheel. Press fixes who receives the press and who the
 * drag, and the later steps keep to those two. Static fields carry a gesture from frame to frame.
 */
namespace Ringhold.Engine;

/// <summary>Turns the mouse, or the first finger, into events on the interface.</summary>
public static class PointerRouter
{
    // A hand is never quite still; less travel than this is still a click.
    private const float DragThreshold = 14;

    /// <summary>
    /// The two lists swap in Hover, so no frame allocates one. Between calls this one holds the
    /// last hit and its ancestors, nearest first.
    /// </summary>
    private static List<SceneObject> hovered = [];
    private static List<SceneObject> hoveredBefore = [];
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static bool dragging;
    /// <summary>
    /// The press point until a drag starts, then the position last reported.
    /// </summary>
    private static Vector2 dragPoint;

    /// <summary>
    /// Whether the pointer was on the interface when this frame began. It holds for the whole frame, so a click that
    /// closes a panel does not also reach the board behind it.
    /// </summary>
    public static bool IsOverInterface { get; private set; }

    /// <summary>Hands an event to every handler of that kind on one object.</summary>
    public static void Send<T>(SceneObject target, PointerEvent e, Action<T, PointerEvent> deliver)
        where T : IPointerHandler
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler)
                deliver(handler, e);
        }
    }

    /// <summary>
    /// Drops hover, press and drag without telling the handlers. The other list may keep its
    /// entries, because the next Hover clears it before use.
    /// </summary>
    internal static void Reset()
    {
        hovered.Clear();
        pressed = dragged = null;
        dragging = IsOverInterface = false;
    }

    internal static void Update()
    {
        Canvas.FitAllToScreen();
        var touch = Input.FirstTouch;
        var e = new PointerEvent(touch?.Position ?? Input.PointerPosition);
        // With no touch, only a mouse can hit, so a lifted finger leaves nothing hovered.
        var hit = touch is not null || Input.PointerIsMouse ? UiRaycast.Top(e.Position) : null;
        IsOverInterface = hit is not null;
        // Comes after IsOverInterface is set, so blocked input still counts as over the interface.
        if (Input.Blocked)
            hit = null;

        Hover(dragging ? null : hit, e);
        if (touch is null || Input.Blocked)
            Release(null, e);
        else if (touch.Value.Phase == TouchPhase.Began)
            Press(hit, e);
        else if (touch.Value.Phase == TouchPhase.Ended)
            Release(hit, e);
        else
            Hold(e);

        if (Input.Wheel != 0)
            Nearest(hit, static handler => handler is IWheelHandler)?.Get<IWheelHandler>().OnWheel(Input.Wheel);
    }

    private static void Hover(SceneObject? hit, PointerEvent e)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var target = hit; target is not null; target = target.Parent)
            hovered.Add(target);

        // Ancestors shared by both lists hear nothing: moving between two buttons of one panel
        // tells only the buttons.
        foreach (var target in hoveredBefore)
        {
            if (!hovered.Contains(target))
                Send<IPointerExitHandler>(target, e, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var target in hovered)
        {
            if (!hoveredBefore.Contains(target))
                Send<IPointerEnterHandler>(target, e, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static void Press(SceneObject? hit, PointerEvent e)
    {
        // Looked up separately, so a button in a scrolling list can take the press while the list
        // takes the drag.
        pressed = Nearest(hit, static handler => handler.TakesPress);
        dragged = Nearest(hit, static handler => handler.TakesDrag);
        dragPoint = e.Position;
        if (pressed is not null)
            Send<IPointerDownHandler>(pressed, e, static (handler, e) => handler.OnPointerDown(e));
    }

    private static void Hold(PointerEvent e)
    {
        if (dragged is not { IsLive: true })
            return;
        if (!dragging)
        {
            if (Vector2.Distance(e.Position, dragPoint) < DragThreshold)
                return;
            dragging = true;
            // The null hit makes this release cancelled, so no click follows.
            EndPress(null, e);
        }

        // The first delta holds all travel since the press: from (100, 100) to (100, 116) gives
        // (0, 16), then (100, 120) gives (0, 4).
        e = e with { Delta = e.Position - dragPoint };
        Send<IDragHandler>(dragged, e, static (handler, e) => handler.OnDrag(e));
        dragPoint = e.Position;
    }

    private static void Release(SceneObject? hit, PointerEvent e)
    {
        if (dragging && dragged is { IsDestroyed: false })
            Send<IDragHandler>(dragged, e, static (handler, e) => handler.OnDragEnd(e));
        dragged = null;
        dragging = false;
        EndPress(hit, e);
    }

    private static void EndPress(SceneObject? hit, PointerEvent e)
    {
        var target = pressed;
        // Cleared before handlers run, so a press ends only once; the Release after a drag finds
        // nothing here.
        pressed = null;
        if (target is not { IsDestroyed: false })
            return;

        var isClick = Nearest(hit, static handler => handler.TakesPress) == target;
        Send<IPointerUpHandler>(target, e with { Cancelled = !isClick }, static (handler, e) => handler.OnPointerUp(e));
        // Checked again because the up handler may have destroyed the target.
        if (isClick && !target.IsDestroyed)
            Send<IPointerClickHandler>(target, e, static (handler, e) => handler.OnPointerClick(e));
    }

    private static SceneObject? Nearest(SceneObject? hit, Func<IPointerHandler, bool> takes)
    {
        for (var target = hit; target is not null; target = target.Parent)
        {
            for (var i = 0; i < target.Components.Count; i++)
            {
                if (target.Components[i] is IPointerHandler handler && takes(handler))
                    return target;
            }
        }

        return null;
    }
}

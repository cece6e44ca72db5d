/*
 * Queues each host event as a Report, in the order of the calls, for engine code to take from the
 * internal Reports queue. The left mouse button and fingers share the touch kinds, so one path can
 * serve both; Touch.MouseId tells the mouse apart. Nothing is acted on here.
 */
namespace Ringhold.Engine;

/// <summary>
/// Where a host reports what the player does. Positions are screen points; the next frames act on them.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Report> reports = [];

    internal enum Kind
    {
        MouseMove,
        TouchDown,
        TouchMove,
        TouchUp,
        RightClick,
        Wheel,
        Key,
        Text,
    }

    internal static Queue<Report> Reports => reports;

    public static void MouseMove(Vector2 position) => reports.Enqueue(new(Kind.MouseMove, Touch.MouseId, position));

    /// <summary>
    /// Every button but the left becomes a right click, complete at the press.
    /// </summary>
    public static void MouseDown(MouseButton button, Vector2 position) =>
        reports.Enqueue(new(button == MouseButton.Left ? Kind.TouchDown : Kind.RightClick, Touch.MouseId, position));

    public static void MouseUp(MouseButton button, Vector2 position)
    {
        // Other buttons queue nothing on release, because their press was already the whole click.
        if (button == MouseButton.Left)
            reports.Enqueue(new(Kind.TouchUp, Touch.MouseId, position));
    }

    /// <param name="notches">Positive away from the player.</param>
    public static void Wheel(float notches) => reports.Enqueue(new(Kind.Wheel, Position: new Vector2(0, notches)));

    public static void FingerDown(long id, Vector2 position) => reports.Enqueue(new(Kind.TouchDown, id, position));

    public static void FingerMove(long id, Vector2 position) => reports.Enqueue(new(Kind.TouchMove, id, position));

    public static void FingerUp(long id, Vector2 position) => reports.Enqueue(new(Kind.TouchUp, id, position));

    public static void KeyDown(Key key) => reports.Enqueue(new(Kind.Key, Key: key));

    public static void Text(string typed) => reports.Enqueue(new(Kind.Text, Text: typed));

    /// <summary>
    /// Fields that a kind does not use keep their defaults. A wheel report carries its notches in
    /// Position.Y, so Wheel(-2) queues the position (0, -2).
    /// </summary>
    internal readonly record struct Report(
        Kind Kind, long Id = 0, Vector2 Position = default, Key Key = Key.None, string Text = "");
}

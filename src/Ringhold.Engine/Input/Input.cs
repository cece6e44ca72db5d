namespace Ringhold.Engine;

/// <summary>
/// What the player is doing in this frame. The left mouse button and the first finger are one and the same.
/// </summary>
public static class Input
{
    // Camera speeds are tuned to a wheel axis on which one notch is a tenth.
    private const float AxisPerNotch = 0.1f;

    private static readonly List<Touch> touches = [];
    private static readonly HashSet<Key> keysDown = [];
    private static bool rightButtonDown;
    private static bool wasTyping;

    /// <summary>In the order they began. A touch is listed from the frame it begins to the frame it ends.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static Touch? FirstTouch => touches.Count > 0 ? touches[0] : null;

    /// <summary>The mouse's screen point, or the first finger's if that moved last.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>A mouse hovers and hides nothing; a finger does neither.</summary>
    public static bool PointerIsMouse { get; private set; } = true;

    /// <summary>
    /// How far the wheel turned in this frame, a tenth for each notch, positive away from the player.
    /// </summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>While set, presses, keys and the wheel are thrown away. The pointer still moves.</summary>
    public static bool Blocked { get; set; }

    /// <summary>
    /// Set anew each frame by a text field that has the keyboard. A host reports typed text only then.
    /// </summary>
    public static bool IsTyping { get; set; }

    public static bool KeyDown(Key key) => keysDown.Contains(key);

    public static bool ButtonDown(MouseButton button) =>
        button == MouseButton.Right ? rightButtonDown : FirstTouch is { Phase: TouchPhase.Began };

    internal static void Reset()
    {
        InputFeed.Reports.Clear();
        touches.Clear();
        PointerPosition = Screen.Size / 2;
        PointerIsMouse = true;
        Blocked = false;
        BeginFrame();
    }

    internal static void BeginFrame()
    {
        keysDown.Clear();
        wasTyping = IsTyping;
        rightButtonDown = IsTyping = false;
        Wheel = 0;
        TypedText = "";
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };

        // A frame ends its reading at a press or a release, so a click quicker than a frame is still seen as both,
        // each at its own place.
        while (InputFeed.Reports.TryDequeue(out var report) && !Apply(report))
        {
        }
    }

    /// <returns>Whether it was a press or a release.</returns>
    private static bool Apply(in InputFeed.Report report)
    {
        switch (report.Kind)
        {
            case InputFeed.Kind.MouseMove or InputFeed.Kind.TouchMove:
                Move(report, TouchPhase.Moved);
                return false;
            case InputFeed.Kind.TouchUp:
                Move(report, TouchPhase.Ended);
                return true;
            case InputFeed.Kind.TouchDown when !Blocked:
                if (IndexOf(report.Id) < 0)
                    touches.Add(new Touch(report.Id, report.Position, TouchPhase.Began));
                Move(report, TouchPhase.Began);
                return true;
            case InputFeed.Kind.RightClick when !Blocked:
                Move(report, TouchPhase.Moved);
                rightButtonDown = true;
                return true;
            // A character typed into a field is not a hotkey as well.
            case InputFeed.Kind.Key when !Blocked && !(wasTyping && report.Key is >= Key.Alpha0 and <= Key.Space):
                keysDown.Add(report.Key);
                return true;
            case InputFeed.Kind.Wheel when !Blocked:
                Wheel += report.Position.Y * AxisPerNotch;
                return false;
            case InputFeed.Kind.Text when !Blocked:
                TypedText += report.Text;
                return false;
            default:
                return false;
        }
    }

    private static void Move(in InputFeed.Report report, TouchPhase phase)
    {
        var index = IndexOf(report.Id);
        if (index >= 0 && (phase != TouchPhase.Moved || touches[index].Position != report.Position))
            touches[index] = new Touch(report.Id, report.Position, phase);
        if (index == 0 || report.Id == Touch.MouseId)
        {
            PointerPosition = report.Position;
            PointerIsMouse = report.Id == Touch.MouseId;
        }
    }

    private static int IndexOf(long id)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return i;
        }

        return -1;
    }
}

namespace Ringhold.Dev;

// What a player's hands do. Points are screen points, and each action runs the frames that it takes.
public sealed partial class Rig
{
    private const int DragFrames = 10;

    public void MoveTo(Vector2 point)
    {
        InputFeed.MouseMove(point);
        Step();
    }

    /// <summary>Moves there and holds the button down.</summary>
    public void Press(Vector2 point, MouseButton button = MouseButton.Left)
    {
        MoveTo(point);
        InputFeed.MouseDown(button, point);
        Step();
    }

    public void Release(MouseButton button = MouseButton.Left)
    {
        InputFeed.MouseUp(button, Input.PointerPosition);
        Step();
    }

    public void Click(Vector2 point, MouseButton button = MouseButton.Left)
    {
        Press(point, button);
        Release(button);
    }

    /// <summary>Moves over several frames, as a hand does.</summary>
    public void GlideTo(Vector2 point)
    {
        var from = Input.PointerPosition;
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, point, (float)frame / DragFrames));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        GlideTo(to);
        Release();
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(float notches)
    {
        InputFeed.Wheel(notches);
        Step();
    }

    public void Key(Key key)
    {
        InputFeed.KeyDown(key);
        Step();
    }

    public void Type(string text)
    {
        InputFeed.Text(text);
        Step();
    }
}

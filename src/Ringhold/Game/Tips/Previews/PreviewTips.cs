namespace Ringhold;

/// <summary>A tip that opens beside the thing it explains. A click puts it away.</summary>
public abstract class PreviewTips : Tips, IPointerClickHandler, IClosable
{
    private const float Rise = 50;
    private const float RiseTime = 0.1f;
    private const float HeadRoom = 80;
    private const float DropBelow = 100;

    private Tween? rising;

    public bool IsOpen => IsShown;

    /// <summary>Where a tip's centre starts its rise. All points are measured from the canvas's centre.</summary>
    public static Vector2 Place(Vector2 target, Vector2 size, Vector2 canvas, float upDis)
    {
        var y = target.Y + size.Y + HeadRoom > canvas.Y / 2
            ? target.Y - (size.Y / 2 + DropBelow)
            : target.Y + size.Y / 2 + upDis;

        // Held by where it comes to rest, or a tall tip would end its rise with a line off the screen.
        var reach = Vector2.Max(canvas - size, Vector2.Zero) / 2;
        var rise = new Vector2(0, Rise);
        return Maths.Clamp(new Vector2(target.X, y), -reach - rise, reach - rise);
    }

    /// <param name="isWorldTr">The target is on the board, and not in the interface.</param>
    public void ShowAt(SceneObject target, bool isWorldTr, float upDis)
    {
        var frame = (TipFrame)SceneObject;
        frame.Summoner = target as UiNode;
        var point = isWorldTr
            ? Camera.Main.WorldToScreen(target.Position)
            : frame.Summoner?.ScreenRect.Center ?? target.Position;

        Show();
        frame.RebuildLayout();
        rising?.Kill();
        frame.LocalPosition = Place(point - Screen.Size / 2, frame.Size, Screen.Size, upDis);
        rising = frame.TweenLocalY(frame.LocalY + Rise, RiseTime).Unscaled();
        EscapeKey.Opened(this);
    }

    public void OnPointerClick(PointerEvent e) => Hide();

    /// <summary>
    /// Puts away whatever the board has selected as well: its tip would not come back for a second tap on the same
    /// thing, and the thing would keep its outline and range for no reason the player can see.
    /// </summary>
    public void Close()
    {
        GameRes.SelectableObj = null;
        Hide();
    }
}

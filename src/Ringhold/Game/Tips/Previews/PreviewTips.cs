namespace Ringhold;

/// <summary>A tip that opens beside the thing it explains. A click puts it away.</summary>
public abstract class PreviewTips : Tips, IPointerClickHandler
{
    private const float Rise = 50;
    private const float RiseTime = 0.1f;
    private const float HeadRoom = 80;
    private const float DropBelow = 100;

    // Between a tip that stands below or beside its control and the control's edge.
    private const float Gap = 12;

    // Words that a tip only grazes are still read.
    private const float Graze = 4;

    // What a window's title, tabs or counters weigh against the names of the target's neighbours.
    private const float Outside = 4;

    private Tween? rising;

    /// <summary>Where a tip's centre starts its rise. All points are measured from the canvas's centre.</summary>
    public static Vector2 Place(Vector2 target, Vector2 size, Vector2 canvas, float upDis) =>
        Place(target, size, canvas, upDis, around: null, labels: []);

    /// <summary>
    /// Where a tip's centre starts its rise: above its target if it fits there, else below. If that would cover
    /// words, such as a neighbour's name or a window's title, it takes the other of the two, or one of the target's
    /// sides (the outer one first), whichever fits and covers the least.
    /// </summary>
    /// <param name="around">The target's own rectangle, if it is a control, which the tip may stand beside.</param>
    /// <param name="labels">The words on the screen, each with what it weighs, as a title outweighs a name.</param>
    public static Vector2 Place(
        Vector2 target, Vector2 size, Vector2 canvas, float upDis, Rect? around,
        IReadOnlyList<(Rect Area, float Weight)> labels)
    {
        var reach = Vector2.Max(canvas - size, Vector2.Zero) / 2;
        // Its top edge, below the target: clear of the whole of a control, however tall.
        var bottom = target.Y - DropBelow + Rise;
        if (around is { } box)
            bottom = Math.Min(bottom, box.Min.Y - Gap);
        var above = new Vector2(target.X, target.Y + size.Y / 2 + upDis + Rise);
        var below = new Vector2(target.X, bottom - size.Y / 2);
        var hasHeadRoom = target.Y + size.Y + HeadRoom <= canvas.Y / 2;

        // Where it comes to rest, held on the screen, or a tall tip would end its rise with a line off it.
        var first = Vector2.Clamp(hasHeadRoom ? above : below, -reach, reach);
        var best = (Spot: first, Cover: Cover(first, size, labels));
        // Pushed back onto the screen, another place may come down over the target itself.
        var own = around ?? new Rect(target, target);
        foreach (var spot in Others(hasHeadRoom ? below : above, target, around, size))
        {
            if (best.Cover == 0)
                break;
            var rest = Vector2.Clamp(spot, -reach, reach);
            if (!Hides(rest, size, own) && Cover(rest, size, labels) is var cover && cover < best.Cover)
                best = (rest, cover);
        }

        return best.Spot - new Vector2(0, Rise);
    }

    /// <param name="isWorldTr">The target is on the board, and not in the interface.</param>
    public void ShowAt(SceneObject target, bool isWorldTr, float upDis)
    {
        var frame = (TipFrame)SceneObject;
        frame.Summoner = target as UiNode;
        var point = isWorldTr
            ? Camera.Main.WorldToScreen(target.Position)
            : frame.Summoner?.ScreenRect.Center ?? target.Position;
        var middle = Screen.Size / 2;
        var around = isWorldTr || frame.Summoner is null
            ? (Rect?)null
            : new Rect(frame.Summoner.ScreenRect.Min - middle, frame.Summoner.ScreenRect.Max - middle);
        var labels = Labels(frame.Summoner, middle);

        Show();
        frame.RebuildLayout();
        rising?.Kill();
        frame.LocalPosition = Place(point - middle, frame.Size, Screen.Size, upDis, around, labels);
        rising = frame.TweenLocalY(frame.LocalY + Rise, RiseTime).Unscaled();
    }

    public void OnPointerClick(PointerEvent e) => Hide();

    // The other side of the target upright, then its outer side and its inner one, where it has sides.
    private static IEnumerable<Vector2> Others(Vector2 otherUpright, Vector2 target, Rect? around, Vector2 size)
    {
        yield return otherUpright;
        if (around is not { } box)
            yield break;
        var outward = target.X >= 0 ? 1 : -1;
        foreach (var side in (int[])[outward, -outward])
            yield return new Vector2(box.Center.X + side * ((box.Width + size.X) / 2 + Gap), target.Y);
    }

    // The words on the screen, from the canvas's centre. Those under the target's own canvas are mostly hidden by it,
    // as the map is by a window, and are left out. A label weighs as the square of its letters' size, and more if it
    // lies outside the list or row of the target: a tip may hide the names of the target's neighbours for a moment,
    // but not the window's title, tabs or counters, while there is another place for it.
    private static List<(Rect Area, float Weight)> Labels(UiNode? summoner, Vector2 middle)
    {
        var panel = summoner?.Parent;
        for (var up = panel; up is not null; up = up.Parent)
        {
            if (up is UiNode { MasksChildren: true })
            {
                panel = up;
                break;
            }
        }

        return ShownTexts.Find(OrderOf(summoner), static shown => shown.Find<PreviewTips>() is not null)
            .ConvertAll(label => (
                new Rect(label.Area.Min - middle, label.Area.Max - middle),
                label.Text.FontSize * label.Text.FontSize * (Within(label.Text, panel) ? 1 : Outside)));
    }

    private static bool Within(SceneObject node, SceneObject? panel)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
        {
            if (up == panel)
                return true;
        }

        return false;
    }

    // How much a tip resting there would hide. A label is hidden once it is cut.
    private static float Cover(Vector2 rest, Vector2 size, IReadOnlyList<(Rect Area, float Weight)> labels)
    {
        var cover = 0f;
        foreach (var (area, weight) in labels)
        {
            if (Hides(rest, size, area))
                cover += weight;
        }

        return cover;
    }

    private static bool Hides(Vector2 rest, Vector2 size, Rect what)
    {
        var tip = new Rect(rest - size / 2, rest + size / 2);
        // A point, such as a target on the board, is hidden once it is inside.
        if (what.Size == Vector2.Zero)
            return tip.Contains(what.Min);
        return what.Within(tip) is { } hidden && hidden.Width > Graze && hidden.Height > Graze;
    }

    private static int OrderOf(SceneObject? node)
    {
        for (var up = node; up is not null; up = up.Parent)
        {
            if (up is Canvas canvas)
                return canvas.SortingOrder;
        }

        return int.MinValue;
    }
}

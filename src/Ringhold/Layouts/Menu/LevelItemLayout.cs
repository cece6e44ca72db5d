/*
 * Builds the level markers of the map and the dotted roads between them. Path has to run first: it
 * lays hidden dots from one place to the next, and Build takes that node with its dots and hands
 * both to the LevelItem it attaches. The marker starts hidden as well, and its LevelItem holds the
 * flag, tallies, animator and canvas group to work with.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>A level on the map: a flag on a stone, a plate with its name and medals, and the path to it.</summary>
internal static class LevelItemLayout
{
    private const float StepLength = 44;
    private const float StoneRadius = 40;

    public static LevelItem Build(MapExcel.SheetData row, Vector2 place, UiNode path, IsLand? island)
    {
        var orcFlag = Art.Sprite("map/flags/Orc");
        var flag = new Image("Flag", orcFlag) { Pivot = orcFlag.Pivot };
        var beacon = new Image("Beacon", Art.Sprite("map/Beacon")) { Color = Color.White.WithAlpha(0) };
        // The beacon's alpha is 0 at both ends of the loop, which hides its jump from scale 1.3
        // back to 0.6. The flag starts and ends upright for the same reason.
        var beckon = new Animator(new AnimationClip("Beckon", 1.4f)
            .Rotation(flag, (0, 0), (0.35f, 5), (1.05f, -5), (1.4f, 0))
            .Scale(beacon, (0, 0.6f, 0.6f), (1.4f, 1.3f, 1.3f))
            .Alpha(beacon, (0, 0), (0.2f, 1), (0.9f, 0.9f), (1.4f, 0)).Looped());

        var won = Tally(Art.Sprite("icons/other/OrcMedal"), Palette.Gold, out var wonText);
        var needed = Tally(Art.Sprite("icons/other/OrcMedal"), Palette.Red, out var neededText);
        var plate = Chip(0, 50).AsRow(8, new Insets(14, 0, 14, 6)).At(0, -50)
            .With(Plain(row.levelname, 27).Named("LevelTxt"), won, needed);
        plate.PatternScale = 0.7f;
        needed.With(Icon(Glyphs.Lock, 28));

        // The node has no size of its own: the flag and the stone take the pointer through this.
        var touchArea = new UiNode("TouchArea") { RaycastTarget = true }.Sized(130, 150).At(0, 40);
        var node = new UiNode(row.levelname).Anchored(Anchor.Left, place.X, place.Y).Hidden()
            .With(touchArea, beacon, new Image("Stone", Art.Sprite("map/Stone")), plate, flag).With(beckon);
        return node.Add(new LevelItem
        {
            starNeed = row.starneed,
            revealIsland = island,
            levelIcon = flag,
            starCountObj = won,
            starCountText = wonText,
            starNeedObj = needed,
            starNeedText = neededText,
            alliance = Art.Sprite("map/flags/Alliance"),
            alliance2 = Art.Sprite("map/flags/Royal"),
            orcFlag = orcFlag,
            flagAnimator = beckon,
            dots = [path, .. path.Children],
            emergence = node.Add(new CanvasGroup()),
        });
    }

    /// <summary>Steps along a slight bow, as the roads on the islands' pictures run.</summary>
    public static UiNode Path(Vector2 from, Vector2 to)
    {
        var path = new UiNode("Dots").Hidden();
        var way = to - from;
        // The turn depends on the slope, so roads that climb and roads that fall bulge to the same
        // horizontal side. The bulge peaks halfway, at 0.5 * 0.25, or an eighth of the length.
        var bow = way.Rotated(way.Y > 0 ? -90 : 90) * 0.5f;
        var clear = StoneRadius / way.Length();
        // The stones' radii are left out at both ends. A way of 300 leaves 220, hence 5 dots 44
        // apart, the first at t = 0.207, 62 along. A way of 90 rounds to 0 dots, so Max puts one
        // in the middle.
        var steps = Math.Max(Maths.RoundToInt((way.Length() - 2 * StoneRadius) / StepLength), 1);
        for (var step = 0; step < steps; step++)
        {
            var t = float.Lerp(clear, 1 - clear, (step + 0.5f) / steps);
            path.AddChild(new Image("Dot", Art.Sprite("map/Step"))).LocalPosition = from + way * t + bow * t * (1 - t);
        }

        return path;
    }

    private static UiNode Tally(Sprite icon, Color color, out Text text) =>
        Row(1, Icon(icon, 28), Plain("", 23).Colored(color).As(out text));
}

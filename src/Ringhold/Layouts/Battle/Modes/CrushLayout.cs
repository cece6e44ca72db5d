/*
 * Assembles the crush mode in two places: the table goes straight into the scene, while the
 * briefing, hints, gauge and shot counter go on the canvas that Run makes. Build makes the parts
 * first, since UICrush holds references to them, then ties the start button to the panel's
 * handler, and Run returns the finished panel. Table and canvas both start hidden, and showing one
 * does not show the other.
 */
using static Ringhold.Layouts.Kit;
using static Ringhold.Layouts.ModeParts;

namespace Ringhold.Layouts;

/// <summary>The crush mode's table, its strength gauge and its count of shots.</summary>
internal static class CrushLayout
{
    private const int Studs = 24;

    public static UICrush Build(SceneObject scene)
    {
        var briefing = Briefing("objects/CueBall", "CRUSH_BRIEFING", out var start);
        var aimHint = Hint(Label("CRUSH_AIM", SmallSize)).Docked(Anchor.Bottom, 0, 16);
        // Its hint is docked at the same spot as aimHint, so the two would overlap if shown
        // together. As a child of the gauge it comes and goes with it.
        var gauge = new UiNode("Strength").Stretched().With(
            Gauge(out var fill),
            Hint(Label("CRUSH_STRENGTH", SmallSize)).Docked(Anchor.Bottom, 0, 16));
        var shots = Column(2,
                Label("CRUSH_SHOTS", SmallSize),
                Counter(Art.Sprite("objects/CueBall"), 172, out var count))
            .Tagged("Shots").Docked(Anchor.TopRight, -30, -130);
        var panel = new UICrush
        {
            startBattleBtn = briefing,
            table = scene.AddChild(Table()),
            aimHint = aimHint,
            strengthBar = gauge,
            strengthFill = fill,
            maxStrength = 20,
            difShoots = [18, 14, 11],
            ballCountText = count,
        };
        start.OnClick(panel.OnStartBattleBtnClick);
        return scene.Run(panel, briefing, aimHint, gauge, shots);
    }

    /// <summary>As wide as the pointer's travel, so that its fill ends under the pointer.</summary>
    private static Image Gauge(out Image fill)
    {
        const float Height = 56;
        var bar = Bar(0, Height, Palette.Gold, out fill);
        // Anchors are fractions of the parent's width, so the bar's length follows the screen
        // instead of the 0 given to Bar.
        bar.SetAnchors(
            new Vector2(UICrush.GaugeMargin, 0), new Vector2(1 - UICrush.GaugeMargin, 0), new Vector2(20, Height));
        return bar.At(0, 114).With(
            Icon(Glyphs.Minus, 44).Anchored(Anchor.Left, -30),
            Icon(Glyphs.Plus, 44).Anchored(Anchor.Right, 30));
    }

    private static SceneObject Table()
    {
        var table = new SceneObject("Table").Hidden().With(
            Disc(1.115f, Palette.Ink.WithAlpha(0.25f)).At(0, -0.02f),
            Disc(1.1f, Palette.Ink),
            Disc(1.093f, Color.Hex(0xd9a066)),
            Disc(1.08f, Color.Hex(0xa9713f)),
            Disc(1.022f, Color.Hex(0x7d4e2c)),
            Disc(1.007f, Palette.Ink),
            Disc(1, Color.Hex(0x256b55)),
            Disc((0.88f, 1), Color.Hex(0x35926f)),
            Disc((0, 0.9f), Color.Hex(0x4bb088, 0.6f)));
        for (var i = 0; i < Studs; i++)
        {
            // The half step puts the studs at 7.5, 22.5, 37.5 degrees and so on. At 1.052 with a
            // radius of 0.016 they reach from 1.036 to 1.068, inside the band of rim left visible
            // between 1.022 and 1.08.
            var place = Maths.Direction(360f * (i + 0.5f) / Studs) * 1.052f;
            table.With(Disc(0.016f, Palette.Ink).At(place.X, place.Y), Disc(0.011f, Palette.Gold).At(place.X, place.Y));
        }

        // As a group, so that its discs lie on one another in this order.
        return table.With(new SortingGroup());
    }

    private static SceneObject Disc(FloatRange radius, Color color) => new SceneObject("Disc")
        .With(new RingRenderer { OuterRadius = radius, Color = color, SortingOrder = SortingOrders.Table });
}

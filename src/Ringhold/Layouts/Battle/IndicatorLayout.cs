/*
 * Builds a fixed pool of 24 threat markers and hands it, with the gauges that badges keep off, to
 * a UIIndicator on a canvas of its own, whose order of -10 lies below the slot bar's 0.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The markers of incoming waves, beneath all other panels.</summary>
internal static class IndicatorLayout
{
    /// <param name="gauges">What the badges keep off.</param>
    public static UIIndicator Build(IReadOnlyList<UiNode> gauges)
    {
        List<AttackIndicator> pool = [.. Enumerable.Range(0, 24).Select(_ => Marker())];
        // The canvas is shown from the outset while its markers start hidden, so a wave needs only
        // a marker from the pool.
        var canvas = new Canvas("UIIndicator", -10).Rooted(shown: true, [.. pool.Select(icon => icon.SceneObject)]);
        return canvas.Add(
            new UIIndicator
            {
                borderSize = 132,
                bottomSize = 216,
                spacing = 74,
                indicators = pool,
                m_Canvas = canvas,
                keepClearOf = gauges,
            });
    }

    private static AttackIndicator Marker()
    {
        var badge = Icon("ui/battle/Threat", 76).With(Icon((Sprite?)null, 52).As(out var enemy));
        var marker = new UiNode("Marker").With(badge).Hidden();
        return marker.Add(new AttackIndicator { Rect = marker, Badge = badge, enemyIcon = enemy });
    }
}

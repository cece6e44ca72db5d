using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The markers of incoming waves, beneath all other panels.</summary>
internal static class IndicatorLayout
{
    public static UIIndicator Build()
    {
        List<AttackIndicator> pool = [.. Enumerable.Range(0, 24).Select(_ => Marker())];
        var canvas = new Canvas("UIIndicator", -10).Rooted(shown: true, [.. pool.Select(icon => icon.SceneObject)]);
        return canvas.Add(
            new UIIndicator { borderSize = 150, bottomSize = 270, spacing = 84, indicators = pool, m_Canvas = canvas });
    }

    private static AttackIndicator Marker()
    {
        var marker = Icon("ui/battle/Threat", 88).With(Icon((Sprite?)null, 58).As(out var enemy)).Hidden();
        return marker.Add(new AttackIndicator { Rect = marker, enemyIcon = enemy });
    }
}

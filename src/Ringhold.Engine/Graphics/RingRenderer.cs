namespace Ringhold.Engine;

/// <summary>
/// A disc, ring or vignette of any size around the object. The colour fades in between the two inner radii and out
/// between the two outer ones; all are scaled with the object.
/// </summary>
public sealed class RingRenderer : Renderer, IColored
{
    private const int FadeSteps = 6;
    private const int Sides = 96;

    private static readonly Vector2[] spokes =
        [.. Enumerable.Range(0, Sides + 1).Select(i => Maths.Direction(i % Sides * 360f / Sides))];

    public Color Color { get; set; } = Color.White;

    /// <summary>0 for a filled disc.</summary>
    public FloatRange InnerRadius { get; set; }

    /// <summary>Null to reach to the edges of the screen.</summary>
    public FloatRange? OuterRadius { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        var toScreen = SceneObject.WorldMatrix * worldToScreen;
        var scale = Math.Min(float.Hypot(toScreen.M11, toScreen.M12), float.Hypot(toScreen.M21, toScreen.M22));
        if (scale == 0)
            return;

        var color = Faded(Color);
        var pixel = painter.PixelSize / scale;
        if (InnerRadius.Max > 0)
            Fade(painter, toScreen, InnerRadius.Max, Math.Min(InnerRadius.Min, InnerRadius.Max - pixel), color);
        var beyondScreen = (Vector2.Distance(toScreen.Translation, Screen.Size / 2) + Screen.Size.Length()) / scale;
        var solidTo = OuterRadius?.Min ?? beyondScreen;
        if (solidTo > InnerRadius.Max)
            Band(painter, toScreen, InnerRadius.Max, solidTo, color, color);
        if (OuterRadius is { } outer)
            Fade(painter, toScreen, outer.Min, Math.Max(outer.Max, outer.Min + pixel), color);
    }

    // In eased steps, because the eye sees a line wherever a straight ramp begins or ends.
    private static void Fade(Painter painter, in Matrix3x2 toScreen, float solid, float clear, Color color)
    {
        for (var i = 0f; i < FadeSteps; i++)
        {
            var (from, to) = (i / FadeSteps, (i + 1) / FadeSteps);
            Band(painter, toScreen, float.Lerp(clear, solid, from), float.Lerp(clear, solid, to),
                color.WithAlpha(color.A * Ease.InOutSine.At(from)), color.WithAlpha(color.A * Ease.InOutSine.At(to)));
        }
    }

    private static void Band(Painter painter, in Matrix3x2 toScreen, float from, float to, Color first, Color second)
    {
        for (var i = 1; i < spokes.Length; i++)
        {
            painter.FillQuad(
                Vector2.Transform(spokes[i - 1] * from, toScreen), Vector2.Transform(spokes[i] * from, toScreen),
                Vector2.Transform(spokes[i] * to, toScreen), Vector2.Transform(spokes[i - 1] * to, toScreen),
                first, second);
        }
    }
}

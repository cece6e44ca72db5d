/*
 * Turns the even fraction of a tween's pass into eased progress, from 0 at the start to 1 at the
 * end.
 */
namespace Ringhold.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// At t = 0.5 OutBack gives 1 + 0.25 * (1.70158 - 1.35079), about 1.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.OutCirc => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            _ => t,
        };
    }
}

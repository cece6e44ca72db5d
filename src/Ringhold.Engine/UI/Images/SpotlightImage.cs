using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// Covers its rectangle with its colour, except for a hole with rounded corners whose edge fades out softly around it.
/// </summary>
public class SpotlightImage(string name) : Image(name)
{
    private const int Softness = 28;

    // One for each roundness asked for: a few, as the kit's pictures share their corners.
    private static readonly Dictionary<int, SKImage> rims = [];
    private static readonly SKPaint paint = new();

    /// <summary>In its own space: from the middle of the screen, when it is stretched over a canvas.</summary>
    public Vector2 HoleCenter { get; set; }

    public Vector2 HoleHalfSize { get; set; }

    /// <summary>How round the hole's corners are, to match what it shows; a hole too small for them has less.</summary>
    public float HoleCornerRadius { get; set; }

    internal override void Draw(Painter painter, float alpha)
    {
        var reach = HoleHalfSize + new Vector2(Softness);
        var hole = new Rect(HoleCenter - reach, HoleCenter + reach).ToSkia();
        var radius = (int)MathF.Round(Math.Max(0, Math.Min(HoleCornerRadius, Math.Min(HoleHalfSize.X, HoleHalfSize.Y))));
        var rim = RimFor(radius);
        var corner = radius + Softness;
        var canvas = painter.RawCanvas(WorldMatrix);
        paint.Color = Color.WithAlpha(Color.A * alpha).ToSkia();
        canvas.Save();
        canvas.ClipRect(hole, SKClipOperation.Difference);
        canvas.DrawRect(Rect.ToSkia(), paint);
        canvas.Restore();
        canvas.DrawImageNinePatch(rim, SKRectI.Create(corner, corner, 1, 1), hole, SKFilterMode.Linear, paint);
    }

    private static SKImage RimFor(int radius)
    {
        lock (rims)
        {
            if (!rims.TryGetValue(radius, out var rim))
                rims[radius] = rim = DrawRim(radius);
            return rim;
        }
    }

    // Opacity alone, so it takes the paint's colour: clear within the radius of the middle pixel, and solid from the
    // edges outwards. Stretched, the middle pixel's row and column become the hole's straight sides.
    private static SKImage DrawRim(int radius)
    {
        var middle = radius + Softness;
        var side = 2 * middle + 1;
        var pixels = new byte[side * side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var distance = new Vector2(i % side - middle, i / side - middle).Length();
            var t = Maths.Clamp01((distance - radius) / Softness);
            pixels[i] = (byte)(255 * t * t * (3 - 2 * t));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(side, side, SKColorType.Alpha8), pixels);
    }
}

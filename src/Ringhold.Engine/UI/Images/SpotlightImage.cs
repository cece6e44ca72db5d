using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Covers its rectangle with its colour, except for a hole whose edge fades out softly around it.</summary>
public class SpotlightImage(string name) : Image(name)
{
    private const int Softness = 28;

    private static readonly SKImage rim = DrawRim();
    private static readonly SKPaint paint = new();

    /// <summary>In its own space: from the middle of the screen, when it is stretched over a canvas.</summary>
    public Vector2 HoleCenter { get; set; }

    public Vector2 HoleHalfSize { get; set; }

    internal override void Draw(Painter painter, float alpha)
    {
        var reach = HoleHalfSize + new Vector2(Softness);
        var hole = new Rect(HoleCenter - reach, HoleCenter + reach).ToSkia();
        var canvas = painter.RawCanvas(WorldMatrix);
        paint.Color = Color.WithAlpha(Color.A * alpha).ToSkia();
        canvas.Save();
        canvas.ClipRect(hole, SKClipOperation.Difference);
        canvas.DrawRect(Rect.ToSkia(), paint);
        canvas.Restore();
        canvas.DrawImageNinePatch(rim, SKRectI.Create(Softness, Softness, 1, 1), hole, SKFilterMode.Linear, paint);
    }

    // Opacity alone, so it takes the paint's colour: clear in the middle pixel, and solid from its edges outwards.
    private static SKImage DrawRim()
    {
        const int Side = 2 * Softness + 1;
        var pixels = new byte[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var t = Maths.Clamp01(new Vector2(i % Side - Softness, i / Side - Softness).Length() / Softness);
            pixels[i] = (byte)(255 * t * t * (3 - 2 * t));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Side, Side, SKColorType.Alpha8), pixels);
    }
}

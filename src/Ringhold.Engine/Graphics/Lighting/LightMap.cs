/*
 * Tints what is already on the canvas for night. Draw fills a small surface with the night colour,
 * lays a glow over it for each light, and stretches the result across the screen as a multiplier.
 * The surface and paints are shared between calls, so calls must not overlap.
 */
using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>A small picture of how much light falls where, by which the drawn world is multiplied.</summary>
internal static class LightMap
{
    private const int Rows = 135;
    private const int GlowSide = 64;

    // The part of a light's radius that is at full strength.
    private const float Core = 0.35f;

    private static readonly SKImage glow = MakeGlow();
    private static readonly SKPaint lamp = new();
    private static readonly SKPaint multiply = new() { BlendMode = SKBlendMode.Modulate };
    private static SKSurface? map;

    public static void Draw(Painter painter, Color night, List<Light2D> lights, in Matrix3x2 worldToScreen)
    {
        // Keeps the screen's shape: 16:9 gives 240 columns.
        var columns = Maths.CeilToInt(Rows * Screen.Width / Screen.Height);
        if (map?.Canvas.DeviceClipBounds.Width != columns)
        {
            map?.Dispose();
            map = SKSurface.Create(Rasteriser.Format(columns, Rows));
        }

        var canvas = map.Canvas;
        // Rows count up from the screen's bottom here; the final draw, also y up, matches that.
        var worldToMap = worldToScreen * Matrix3x2.CreateScale(new Vector2(columns, Rows) / Screen.Size);
        canvas.Clear(Color.Lerp(Color.White, night.WithAlpha(1), night.A).ToSkia());
        foreach (var light in lights)
        {
            var radius = light.Radius;
            // Lights fade with the night, whose alpha of 0 leaves the map white and the world
            // unchanged.
            lamp.Color = light.Color.WithAlpha(light.Color.A * night.A).ToSkia();
            canvas.SetMatrix((light.SceneObject.WorldMatrix * worldToMap).ToSkia());
            canvas.DrawImage(glow, new SKRect(-radius, -radius, radius, radius), Skia.Smooth, lamp);
        }

        // Asking for the canvas flushes waiting quads, so they are darkened and later ones are
        // not.
        using var image = map.Snapshot();
        painter.RawCanvas(Matrix3x2.Identity)
            .DrawImage(image, SKRect.Create(Screen.Width, Screen.Height), Skia.Smooth, multiply);
    }

    // Alpha only, so that it takes the colour of the paint.
    private static SKImage MakeGlow()
    {
        var pixels = new byte[GlowSide * GlowSide];
        for (var i = 0; i < pixels.Length; i++)
        {
            var place = new Vector2(i % GlowSide, i / GlowSide) / (GlowSide - 1) * 2 - Vector2.One;
            // At 0.675 of the radius this gives (1 - 0.675) / 0.65 = 0.5, so 127.
            pixels[i] = (byte)(255 * Ease.InOutSine.At(Maths.Clamp01((1 - place.Length()) / (1 - Core))));
        }

        return SKImage.FromPixelCopy(new SKImageInfo(GlowSide, GlowSide, SKColorType.Alpha8), pixels);
    }
}

using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// Turns a sprite into pixels. Always on the CPU, whose edges are smoother than a GPU's and the same everywhere.
/// </summary>
internal static class Rasteriser
{
    /// <summary>In world units. A rim's image is larger than its sprite by this much on every side.</summary>
    public const float RimWidth = 0.045f;

    private const int RimStamps = 16;

    private static readonly SKPaint grey = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0.3f, 0.59f, 0.11f, 0, 0,
            0, 0, 0, 1, 0,
        ]),
    };

    // Erases by darkness: all of the ink, whose channels add up to 0.52, and nothing of what adds up to 1 or more.
    private static readonly SKPaint eraseInk = new()
    {
        BlendMode = SKBlendMode.DstIn,
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            0, 0, 0, 0, 0,
            2.5f, 2.5f, 2.5f, 0, -1.5f,
        ]),
    };

    private static readonly SKPaint whiten = new() { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };
    private static readonly SKPaint erase = new() { BlendMode = SKBlendMode.DstOut };

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKImage Render(Sprite sprite, SpriteLook look, float pixelsPerUnit)
    {
        var size = sprite.Size * pixelsPerUnit;
        using var surface = NewSurface(size);
        var (canvas, picture) = (surface.Canvas, sprite.Picture);
        var pixels = canvas.DeviceClipBounds;
        canvas.Scale(pixels.Width / picture.CullRect.Width, pixels.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, look == SpriteLook.Grey ? grey : null);
        if (look is SpriteLook.Silhouette or SpriteLook.Fill or SpriteLook.Rim)
            canvas.DrawPaint(whiten);
        if (look == SpriteLook.Fill)
            canvas.DrawPicture(picture, eraseInk);
        if (look != SpriteLook.Rim)
            return surface.Snapshot();

        using var silhouette = surface.Snapshot();
        return RimAround(silhouette, size, RimWidth * pixelsPerUnit);
    }

    private static SKSurface NewSurface(Vector2 size) =>
        SKSurface.Create(Format(Math.Max(Maths.RoundToInt(size.X), 1), Math.Max(Maths.RoundToInt(size.Y), 1)));

    private static SKImage RimAround(SKImage silhouette, Vector2 size, float width)
    {
        using var surface = NewSurface(size + new Vector2(2 * width));
        for (var i = 0; i < RimStamps; i++)
            Stamp(Maths.Direction(360f * i / RimStamps) * width, null);
        // Hollow, so that it does not show through a translucent sprite.
        Stamp(Vector2.Zero, erase);
        return surface.Snapshot();

        void Stamp(Vector2 shift, SKPaint? paint) => surface.Canvas.DrawImage(
            silhouette, SKRect.Create(width + shift.X, width + shift.Y, size.X, size.Y), Skia.Smooth, paint);
    }
}

namespace Ringhold.Engine;

/// <summary>
/// The surface being drawn on. Screen points are canvas units from the bottom-left corner: always 1080 of them high,
/// and as many wide as the window's shape gives, whatever its real pixels.
/// </summary>
public static class Screen
{
    public const float Height = 1080;

    public static int PixelWidth { get; private set; } = 1920;

    public static int PixelHeight { get; private set; } = 1080;

    public static float Width => Height * PixelWidth / PixelHeight;

    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerUnit => PixelHeight / Height;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(pixelWidth, 1);
        PixelHeight = Math.Max(pixelHeight, 1);
    }
}

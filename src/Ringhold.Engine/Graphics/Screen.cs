namespace Ringhold.Engine;

/// <summary>
/// The surface being drawn on. Screen points are canvas units from the bottom-left corner: always 1080 of them high,
/// and as many wide as the window's shape gives, whatever its real pixels.
/// </summary>
/// <remarks>
/// The interface is laid out for shapes from 4:3 to 21:9. A window narrower or wider than that keeps the canvas at
/// the nearest of those shapes, as large as the window holds and in its middle, and the rest of the window shows as
/// bars, so that nothing is cut off or squeezed.
/// </remarks>
public static class Screen
{
    public const float Height = 1080;

    public const float NarrowestShape = 4f / 3;

    public const float WidestShape = 21f / 9;

    static Screen() => Resize(1920, 1080);

    /// <summary>The window's width in pixels, bars included.</summary>
    public static int PixelWidth { get; private set; }

    /// <summary>The window's height in pixels, bars included.</summary>
    public static int PixelHeight { get; private set; }

    public static float Width { get; private set; }

    public static Vector2 Size => new(Width, Height);

    public static float PixelsPerUnit { get; private set; }

    /// <summary>Where the canvas's bottom-left corner lies in the window, in pixels from the window's top left.</summary>
    public static Vector2 PixelOrigin { get; private set; }

    /// <summary>Whether the window has bars beside or above the canvas.</summary>
    public static bool HasBars { get; private set; }

    /// <summary>What the window shows outside the canvas.</summary>
    public static Color BarColor { get; set; } = Color.Black;

    /// <param name="anyShape">
    /// For pictures that are not a window, such as contact sheets: the canvas takes the picture's shape, however
    /// narrow or wide.
    /// </param>
    public static void Resize(int pixelWidth, int pixelHeight, bool anyShape = false)
    {
        PixelWidth = Math.Max(pixelWidth, 1);
        PixelHeight = Math.Max(pixelHeight, 1);
        var shape = (float)PixelWidth / PixelHeight;
        Width = Height * (anyShape ? shape : Maths.Clamp(shape, NarrowestShape, WidestShape));
        PixelsPerUnit = Math.Min(PixelWidth / Width, PixelHeight / Height);
        var spare = new Vector2(PixelWidth, PixelHeight) - Size * PixelsPerUnit;
        PixelOrigin = new Vector2(spare.X / 2, PixelHeight - spare.Y / 2);
        // A hair's spare is rounding, not a bar.
        HasBars = spare.X >= 1 || spare.Y >= 1;
    }

    /// <summary>The screen point under a point of the window.</summary>
    /// <param name="share">From 0 to 1 across the window, from its top-left corner; outside the canvas for a bar.</param>
    public static Vector2 FromWindow(Vector2 share)
    {
        var pixel = share * new Vector2(PixelWidth, PixelHeight) - PixelOrigin;
        return new Vector2(pixel.X, -pixel.Y) / PixelsPerUnit;
    }

    /// <summary>The canvas's place in the window, in pixels from the window's top left.</summary>
    public static (Vector2 TopLeft, Vector2 Size) PixelRect =>
        (PixelOrigin - new Vector2(0, Height * PixelsPerUnit), Size * PixelsPerUnit);
}

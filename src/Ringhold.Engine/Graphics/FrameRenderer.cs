using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Draws the open scene, on whatever canvas the host has.</summary>
public static class FrameRenderer
{
    private static readonly Painter painter = new();

    /// <param name="canvas">Of the size that <see cref="Screen"/> has in pixels.</param>
    public static void Draw(SKCanvas canvas)
    {
        painter.Begin(canvas);
    }
}

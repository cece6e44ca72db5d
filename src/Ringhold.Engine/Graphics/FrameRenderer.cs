using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Draws the open scene, on whatever canvas the host has.</summary>
public static class FrameRenderer
{
    // One for the process, because each sprite remembers its own places in the easel's atlas.
    private static readonly Easel easel = new();
    private static readonly Painter painter = new(easel);
    private static readonly WorldPass world = new(easel);
    private static int drawnLoads;

    /// <param name="canvas">Of the size that <see cref="Screen"/> has in pixels.</param>
    public static void Draw(SKCanvas canvas)
    {
        if (drawnLoads != Scene.Loads)
        {
            drawnLoads = Scene.Loads;
            painter.Shrink();
            world.Shrink();
        }

        easel.Begin(canvas);
        if (Screen.HasBars)
        {
            canvas.Clear(Screen.BarColor.ToSkia());
            var (topLeft, size) = Screen.PixelRect;
            canvas.ClipRect(SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y));
        }

        canvas.Clear((Camera.Current?.Background ?? Color.Black).ToSkia());
        painter.Begin();
        if (Camera.Current is { } camera)
            world.Draw(painter, camera);
        UiRenderer.Draw(painter);
        painter.Flush();
        easel.End();
    }
}

using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Draws the open scene, on whatever canvas the host has.</summary>
public static class FrameRenderer
{
    private static readonly Painter painter = new();
    private static readonly WorldPass world = new();

    /// <param name="canvas">Of the size that <see cref="Screen"/> has in pixels.</param>
    public static void Draw(SKCanvas canvas)
    {
        canvas.Clear((Camera.Current?.Background ?? Color.Black).ToSkia());
        painter.Begin(canvas);
        if (Camera.Current is { } camera)
            world.Draw(painter, camera);
        UiRenderer.Draw(painter);
        painter.End();
    }
}

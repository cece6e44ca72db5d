using SkiaSharp;

namespace Ringhold.Dev;

// Drawing on the CPU, with the same code that draws the window.
public sealed partial class Rig
{
    /// <summary>Draws the present frame, at the size last given to <see cref="Screen.Resize"/>.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        FrameRenderer.Draw(canvas);
        return bitmap;
    }

    public void Screenshot(string pngPath)
    {
        using var bitmap = Draw();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }
}

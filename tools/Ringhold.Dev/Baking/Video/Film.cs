/*
 * Steps a rig through pointer movements and keeps every third step as a raw picture, then hands
 * all pictures to ffmpeg at once. Glide is the one place where time passes: Wait and Stroke are
 * built on it, and it calls Capture. Frames gather in memory until Save, so Save belongs after the
 * last movement.
 */
using SkiaSharp;

namespace Ringhold.Dev;

/// <summary>Records a part of a rig's screen while a hand, drawn into the frames, plays at a watchable pace.</summary>
/// <param name="center">The screen point in the middle of the picture.</param>
internal sealed class Film(Rig rig, Vector2 center)
{
    private const int Width = 640;
    private const int Height = 360;
    private const int StepsPerFrame = 3;
    /// <summary>
    /// Gives 2/3 of a pixel per screen unit, so the picture covers 960 by 540 units.
    /// </summary>
    private const float PixelsPerUnit = 2 * Height / 1080f;

    private const string ArrowShape = "M0 0 L0 30 L8 23 L13 35 L19 32 L14 21 L24 21 Z";

    private static readonly SKColor ink = new(0x2b, 0x22, 0x38);
    private static readonly SKColor gold = new(0xff, 0xc8, 0x45);

    /// <summary>
    /// Raw RGBA at four bytes a pixel, which makes 921,600 bytes for each frame.
    /// </summary>
    private readonly List<byte> frames = [];
    /// <summary>
    /// Runs on across glides, so that the spacing of frames stays even where one movement meets the
    /// next.
    /// </summary>
    private int steps;
    private bool isPressed;

    public void Wait(float seconds) => Glide(Input.PointerPosition, seconds);

    public void Glide(Vector2 to, float seconds)
    {
        var from = Input.PointerPosition;
        var count = Maths.RoundToInt(seconds / Rig.FrameSeconds);
        for (var step = 1; step <= count; step++)
        {
            var along = (float)step / count;
            // Eases in and out: a quarter of the way through the time, the pointer has covered
            // about 0.16 of the distance. The last step has along at 1 and so lands on the target.
            if (from != to)
                InputFeed.MouseMove(Vector2.Lerp(from, to, along * along * (3 - 2 * along)));
            rig.Step();
            if (steps++ % StepsPerFrame == 0)
                Capture();
        }
    }

    /// <summary>Presses at one point, and lets go at another or the same after so many seconds.</summary>
    public void Stroke(Vector2 from, Vector2 to, float seconds)
    {
        // The flag changes only after the press and the release, so the gold pointer shows in the
        // frames between them. The short wait holds the pointer still at the target before letting
        // go.
        Glide(from, 0.6f);
        rig.Press(from);
        isPressed = true;
        Glide(to, seconds);
        Wait(0.2f);
        rig.Release();
        isPressed = false;
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Played at the rate of capture, the clip runs as fast as the rig's own time. Steps of
        // 1/60 second would give 20 frames a second.
        var rate = Maths.RoundToInt(1 / (StepsPerFrame * Rig.FrameSeconds));
        Ffmpeg.Encode([.. frames],
            $"-f rawvideo -pix_fmt rgba -s {Width}x{Height} -r {rate} -i - -c:v mjpeg -pix_fmt yuvj420p -q:v 8", path);
    }

    private void Capture()
    {
        // One clip serves every language.
        var words = Scene.LiveObjects().OfType<Text>().Where(text => text.Value.Count(char.IsLetter) > 1);
        // Repeated for each frame, so words that have appeared since the last one are hidden too.
        foreach (var text in words.ToList())
            text.Active = false;
        // The screen is drawn at twice the picture's size and then cropped, not shrunk, around the
        // center.
        Screen.Resize(2 * Width, 2 * Height);

        using var screen = rig.Draw();
        using var whole = SKImage.FromBitmap(screen);
        using var frame = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(frame);
        var corner = InPicture(new Vector2(0, Screen.Height));
        canvas.DrawImage(whole, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default);
        canvas.Translate(InPicture(Input.PointerPosition));
        DrawPointer(canvas);
        frames.AddRange(frame.GetPixelSpan());
    }

    /// <summary>
    /// Screen y points up and picture y down, hence the minus: the center lands on (320, 180), and
    /// a point 90 units above it on (320, 120).
    /// </summary>
    private SKPoint InPicture(Vector2 point) =>
        new(Width / 2f + (point.X - center.X) * PixelsPerUnit, Height / 2f - (point.Y - center.Y) * PixelsPerUnit);

    private void DrawPointer(SKCanvas canvas)
    {
        using var arrow = SKPath.ParseSvgPathData(ArrowShape);
        using var fill = new SKPaint { IsAntialias = true, Color = isPressed ? gold : SKColors.White };
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = SKColors.White };
        // The ring must come before the paint is recoloured, as it shares the paint with the
        // arrow's outline.
        if (isPressed)
            canvas.DrawCircle(0, 0, 17, line);
        (line.Color, line.StrokeJoin) = (ink, SKStrokeJoin.Round);
        canvas.DrawPath(arrow, fill);
        canvas.DrawPath(arrow, line);
    }
}

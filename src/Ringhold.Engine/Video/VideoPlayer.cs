using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// Shows a film in the interface, as large as fits, over and over. It runs on real time, so also in a pause.
/// </summary>
public sealed class VideoPlayer : UiNode
{
    private VideoClip? clip;
    private double startedAt;
    private SKImage? picture;
    private int pictureFrame;

    public VideoPlayer(string name) : base(name) => Add(new Cleanup(this));

    /// <summary>Starts a film from its beginning.</summary>
    /// <param name="path">Within the content folder, with its ending.</param>
    public void Play(string path)
    {
        Stop();
        clip = VideoClip.Load(path);
        startedAt = Time.UnscaledNow;
    }

    /// <summary>Lets go of the film, and shows nothing.</summary>
    public void Stop()
    {
        picture?.Dispose();
        (clip, picture) = (null, null);
    }

    internal override void Draw(Painter painter, float alpha)
    {
        if (clip is null || alpha <= 0)
            return;

        var frame = clip.FrameAt((Time.UnscaledNow - startedAt) % clip.Duration);
        if (picture is null || frame != pictureFrame)
        {
            picture?.Dispose();
            (picture, pictureFrame) = (clip.Decode(frame), frame);
        }

        var scale = Math.Min(Rect.Width / picture.Width, Rect.Height / picture.Height);
        // A picture's rows run downwards.
        var placement = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Rect.Center) * WorldMatrix;
        using var paint = new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() };
        painter.RawCanvas(placement).DrawImage(
            picture, -picture.Width / 2f, -picture.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private sealed class Cleanup(VideoPlayer player) : Component
    {
        protected override void OnDestroy() => player.Stop();
    }
}

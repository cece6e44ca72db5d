using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Where one sprite, in one look and at one size, lies in the atlas.</summary>
internal sealed class AtlasRegion(AtlasPage page, SKRect pixels, AtlasRegion?[] sizes, int bucket)
{
    private readonly Vector2 origin = new(pixels.Left, pixels.Bottom);
    private readonly Vector2 size = new(pixels.Width, -pixels.Height);

    public AtlasPage Page => page;

    public long Area { get; } = (long)(pixels.Width * pixels.Height);

    public long LastUsedFrame { get; set; }

    /// <summary>The texture coordinates of a part given in fractions from the bottom-left corner.</summary>
    public Rect Locate(Rect part) => new(origin + part.Min * size, origin + part.Max * size);

    /// <summary>Takes it out of its sprite's table of sizes.</summary>
    public void Forget() => sizes[bucket] = null;
}

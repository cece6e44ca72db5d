using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// Rasterises sprites as they are first drawn. Sizes come in buckets a factor of √2 apart, so whatever a tween or a
/// zoom does to a sprite, all its sizes together cost no more than twice the largest.
/// </summary>
internal sealed class Atlas
{
    private const int Buckets = 21;

    // The bucket with one pixel to a unit of the view box.
    private const int NaturalBucket = 12;

    // A picture may be magnified by this part of a bucket before the next is taken.
    private const float Leeway = 0.15f;

    private const float ShortestSide = 24;
    private const float LongestSide = 4096;
    private const long LargestArea = 9_000_000;
    private const int LongestSharedSide = 600;

    // In pixels, of four bytes each.
    private const long LargeBudget = 10_000_000;

    // Long enough for the frames of an animation to come round again.
    private const int FramesInUse = 60;

    // A frame's allowance for sharpening what could be shown at another size; each image costs a fixed sum as well.
    private const long FrameAllowance = 300_000;
    private const long CostOfAnImage = 25_000;

    private static readonly float toNaturalAreas = MathF.Pow(2, -Leeway) / (Sprite.ViewBoxUnits * Sprite.ViewBoxUnits);

    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasRegion> shared = [];
    private readonly List<AtlasRegion> large = [];
    private GRRecordingContext? gpu;
    private long frame;
    private long allowance;
    private bool grew;

    public AtlasPage SharedPage => pages.Count > 0 ? pages[^1] : AddPage();

    public void BeginFrame(GRRecordingContext? context)
    {
        if (context != gpu)
            DropShared(keptPages: 0);
        else if (grew || frame % FramesInUse == 0)
            Trim();
        gpu = context;
        grew = false;
        frame++;
        // Without a GPU these are stills, which must be sharp at once.
        allowance = gpu is null ? long.MaxValue : FrameAllowance;
    }

    public AtlasRegion Find(Sprite sprite, SpriteLook look, int bucket)
    {
        var sizes = sprite.Rasters[(int)look] ??= new AtlasRegion?[Buckets];
        var region = sizes[bucket]
            ?? (allowance > 0 ? null : Nearest(sizes, bucket))
            ?? Add(sprite, look, sizes, bucket);
        region.LastUsedFrame = frame;
        return region;
    }

    /// <summary>
    /// What <see cref="Find"/> would return, as long as it would not have to rasterise. Only reads, so painters on
    /// several threads may ask at once, while nothing else uses the atlas.
    /// </summary>
    public AtlasRegion? Peek(Sprite sprite, SpriteLook look, int bucket)
    {
        if (sprite.Rasters[(int)look] is not { } sizes)
            return null;
        var region = sizes[bucket] ?? (allowance > 0 ? null : Nearest(sizes, bucket));
        // Every thread writes the same number.
        region?.LastUsedFrame = frame;
        return region;
    }

    public static int BucketFor(Sprite sprite, float pixelsPerUnit) =>
        Math.Min(Math.Max(BucketFor(pixelsPerUnit), sprite.Buckets.Lowest), sprite.Buckets.Highest);

    /// <summary>The buckets in which a sprite of that size is neither a smudge nor too large for a texture.</summary>
    public static (int Lowest, int Highest) BucketsFor(Vector2 size)
    {
        var highest = Buckets - 1;
        while (highest > 0 && IsTooLarge(size * DensityOf(highest)))
            highest--;
        return (Math.Max(BucketFor(ShortestSide / Math.Max(size.X, size.Y)), 0), highest);
    }

    // Each bucket doubles the area, and a float's exponent is its logarithm for free.
    private static int BucketFor(float pixelsPerUnit) =>
        NaturalBucket + 1 + MathF.ILogB(pixelsPerUnit * pixelsPerUnit * toNaturalAreas);

    private static bool IsTooLarge(Vector2 pixels) =>
        Math.Max(pixels.X, pixels.Y) > LongestSide || pixels.X * pixels.Y > LargestArea;

    private static float DensityOf(int bucket) =>
        Sprite.ViewBoxUnits / (1 << NaturalBucket / 2) * (1 << bucket / 2) * (bucket % 2 == 0 ? 1 : MathF.Sqrt(2));

    private static AtlasRegion? Nearest(AtlasRegion?[] sizes, int bucket)
    {
        for (var gap = 1; gap < Buckets; gap++)
        {
            if ((sizes[Math.Min(bucket + gap, Buckets - 1)] ?? sizes[Math.Max(bucket - gap, 0)]) is { } near)
                return near;
        }

        return null;
    }

    private AtlasRegion Add(Sprite sprite, SpriteLook look, AtlasRegion?[] sizes, int bucket)
    {
        var image = Rasteriser.Render(sprite, look, DensityOf(bucket));
        var isLarge = Math.Max(image.Width, image.Height) > LongestSharedSide;
        var (page, pixels) = isLarge ? (new AtlasPage(image), SKRect.Create(image.Width, image.Height)) : Pack(image);
        var region = sizes[bucket] = new AtlasRegion(page, pixels, sizes, bucket);
        (isLarge ? large : shared).Add(region);
        allowance -= region.Area + CostOfAnImage;
        grew = true;
        return region;
    }

    private (AtlasPage Page, SKRect Pixels) Pack(SKImage image)
    {
        using (image)
        {
            var pixels = SharedPage.TryAdd(image) ?? AddPage().TryAdd(image)!.Value;
            return (SharedPage, pixels);
        }
    }

    private AtlasPage AddPage()
    {
        pages.Add(new AtlasPage(gpu));
        return pages[^1];
    }

    // What is on screen is never given up for the budget's sake: it would only be rasterised again, every frame.
    private void Trim()
    {
        var (total, inUse) = Measure(shared);
        // Starting afresh costs one slow frame, whereas sprites scattered over two pages break every batch.
        if (pages is [{ IsNearlyFull: true }, ..] && inUse < total / 2)
            DropShared(keptPages: 1);

        large.Sort(static (a, b) => a.LastUsedFrame.CompareTo(b.LastUsedFrame));
        while (Measure(large).Total > LargeBudget && !IsInUse(large[0]))
        {
            large[0].Forget();
            large[0].Page.Dispose();
            large.RemoveAt(0);
        }
    }

    private bool IsInUse(AtlasRegion region) => frame - region.LastUsedFrame <= (gpu is null ? 0 : FramesInUse);

    private (long Total, long InUse) Measure(List<AtlasRegion> regions)
    {
        var (total, inUse) = (0L, 0L);
        foreach (var region in regions)
        {
            total += region.Area;
            inUse += IsInUse(region) ? region.Area : 0;
        }

        return (total, inUse);
    }

    private void DropShared(int keptPages)
    {
        shared.ForEach(static region => region.Forget());
        shared.Clear();
        pages[keptPages..].ForEach(static page => page.Dispose());
        pages.RemoveRange(keptPages, pages.Count - keptPages);
        pages.ForEach(static page => page.Empty());
    }
}

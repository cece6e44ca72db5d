using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// Turns pictures and shapes into quads, which it keeps until it is flushed. Screen points are canvas units from the
/// bottom-left corner.
/// </summary>
internal sealed class Painter(Easel easel)
{
    private const float Invisible = 0.002f;

    private static readonly Rect whole = new(Vector2.Zero, Vector2.One);

    private const int FirstCapacity = 256;

    private Quad[] quads = new Quad[FirstCapacity];
    private Vector2 screenSize;

    public int Count { get; private set; }

    /// <summary>The size of a real pixel in canvas units: how wide a soft edge should be.</summary>
    public float PixelSize { get; private set; }

    /// <summary>Fades all that is batched, for renderers inside a fading panel.</summary>
    public float Opacity { get; set; } = 1;

    public void Begin()
    {
        screenSize = Screen.Size;
        PixelSize = 1 / Screen.PixelsPerUnit;
        Count = 0;
    }

    /// <summary>
    /// Lets go of room that the busiest frame so far needed, so that one crowded battle does not hold it for the rest of
    /// the run. For between scenes, where the next frames may well need less.
    /// </summary>
    public void Shrink()
    {
        if (quads.Length > FirstCapacity)
            quads = new Quad[FirstCapacity];
    }

    /// <summary>The quads so far, for a caller that batches them itself.</summary>
    public Span<Quad> Quads => quads.AsSpan(0, Count);

    public void Flush()
    {
        easel.Put(Quads);
        Count = 0;
    }

    /// <param name="spriteToScreen">From world units around the sprite's pivot.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 spriteToScreen, Color color, Material? material = null) =>
        DrawSpritePart(sprite, whole, sprite.Bounds, spriteToScreen, color, material);

    /// <param name="source">The part to draw, in fractions of the sprite from its bottom-left corner.</param>
    public void DrawSpritePart(
        Sprite sprite, Rect source, Rect local, in Matrix3x2 localToScreen, Color color, Material? material = null)
    {
        if (color.A * (material?.Alpha ?? 1) < Invisible || !(source.Width > 0 && source.Height > 0))
            return;
        var patch = new Patch(source, local, localToScreen);
        if (material?.ClipUvDown > 0)
            patch = patch.Above(material.ClipUvDown);
        if (patch.Source.Height <= 0 || !patch.Touches(screenSize))
            return;

        var bucket = Atlas.BucketFor(sprite, patch.Density(sprite) / PixelSize);
        if (material is null)
            DrawLook(sprite, SpriteLook.Plain, patch, bucket, color);
        else
            DrawEffects(sprite, patch, bucket, color, material);
    }

    /// <param name="repeats">The part of an endless tiling to draw, counted in tiles.</param>
    public void DrawTiled(
        Sprite sprite, Rect repeats, Rect local, in Matrix3x2 localToScreen, Color color, Material? material = null)
    {
        var tileSize = local.Size / repeats.Size;
        for (var y = MathF.Floor(repeats.Min.Y); y < repeats.Max.Y; y++)
        {
            for (var x = MathF.Floor(repeats.Min.X); x < repeats.Max.X; x++)
            {
                var tile = new Vector2(x, y);
                var (from, to) = (Vector2.Max(tile, repeats.Min), Vector2.Min(tile + Vector2.One, repeats.Max));
                var place = new Rect(
                    local.Min + (from - repeats.Min) * tileSize, local.Min + (to - repeats.Min) * tileSize);
                DrawSpritePart(sprite, new Rect(from - tile, to - tile), place, localToScreen, color, material);
            }
        }
    }

    public void FillRect(Rect local, in Matrix3x2 localToScreen, Color color)
    {
        var patch = new Patch(whole, local, localToScreen);
        var far = patch.Origin + patch.Up;
        FillQuad(patch.Origin, patch.Origin + patch.Right, far + patch.Right, far, color, color);
    }

    /// <summary>Fills four screen points, from one colour at the edge a–b to another at the edge c–d.</summary>
    public void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color first, Color second)
    {
        if (first.A < Invisible && second.A < Invisible)
            return;
        ref var quad = ref Next();
        (quad.A, quad.B, quad.C, quad.D) = (a, b, c, d);
        (quad.First, quad.Second, quad.Sprite, quad.Page) = (Tint(first), Tint(second), null, null);
    }

    /// <summary>
    /// Skia itself, for text, clips and shaders, set up to take local points (y up). Ask for it anew after any other
    /// drawing, also to restore a clip.
    /// </summary>
    public SKCanvas RawCanvas(in Matrix3x2 localToScreen)
    {
        Flush();
        return easel.Canvas(localToScreen);
    }

    private void DrawEffects(Sprite sprite, in Patch patch, int bucket, Color color, Material material)
    {
        var alpha = color.A * material.Alpha;
        if (material.OutlineAlpha > 0 && patch.Source == whole)
        {
            var grown = patch.Grown(new Vector2(Rasteriser.RimWidth) / sprite.Size);
            DrawLook(sprite, SpriteLook.Rim, grown, bucket, Color.White.WithAlpha(alpha * material.OutlineAlpha));
        }

        var bright = Math.Min(material.HsvBright, 1);
        var shaded = color * new Color(bright, bright, bright, material.Alpha);
        if (material.HsvSaturation > 0)
            DrawLook(sprite, SpriteLook.Plain, patch, bucket, shaded);
        if (material.HsvSaturation < 1)
            DrawLook(sprite, SpriteLook.Grey, patch, bucket, shaded.WithAlpha(alpha * (1 - material.HsvSaturation)));
        if (material.HsvBright > 1)
        {
            var glare = Color.White.WithAlpha(alpha * (1 - 1 / material.HsvBright));
            DrawLook(sprite, SpriteLook.Silhouette, patch, bucket, glare);
        }

        if (material.HitEffectBlend > Invisible)
        {
            var flash = material.HitEffectColor.WithAlpha(alpha * material.HitEffectBlend * material.HitEffectColor.A);
            DrawLook(sprite, SpriteLook.Fill, patch, bucket, flash);
        }
    }

    private void DrawLook(Sprite sprite, SpriteLook look, in Patch patch, int bucket, Color color)
    {
        ref var quad = ref Next();
        var (near, far) = (patch.Origin, patch.Origin + patch.Up);
        (quad.A, quad.B, quad.C, quad.D) = (near, near + patch.Right, far + patch.Right, far);
        quad.First = quad.Second = Tint(color);
        (quad.Sprite, quad.Source, quad.Look, quad.Bucket, quad.Page) = (sprite, patch.Source, look, bucket, null);
    }

    private SKColor Tint(Color color) => color.WithAlpha(color.A * Opacity).ToSkia();

    private ref Quad Next()
    {
        if (Count == quads.Length)
            Array.Resize(ref quads, 2 * Count);
        return ref quads[Count++];
    }
}

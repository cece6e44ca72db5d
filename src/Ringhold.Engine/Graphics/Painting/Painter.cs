using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Draws on the frame, in batches. Screen points are canvas units from the bottom-left corner.</summary>
internal sealed class Painter
{
    private const float Invisible = 0.002f;

    private static readonly Rect whole = new(Vector2.Zero, Vector2.One);

    // One for the process, because each sprite remembers its own places in it.
    private static readonly Atlas atlas = new();

    private readonly QuadBatch batch = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToPixels;
    private Vector2 screenSize;
    private int savesBefore;

    /// <summary>The size of a real pixel in canvas units: how wide a soft edge should be.</summary>
    public float PixelSize { get; private set; }

    /// <summary>Fades all that is batched, for renderers inside a fading panel.</summary>
    public float Opacity { get; set; } = 1;

    public void Begin(SKCanvas target)
    {
        canvas = target;
        savesBefore = canvas.Save();
        screenSize = Screen.Size;
        PixelSize = 1 / Screen.PixelsPerUnit;
        screenToPixels = new Matrix3x2(Screen.PixelsPerUnit, 0, 0, -Screen.PixelsPerUnit, 0, Screen.PixelHeight);
        batch.Clear();
        atlas.BeginFrame(canvas.Context);
    }

    public void End()
    {
        Flush();
        canvas.RestoreToCount(savesBefore);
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
        var patch = new Patch(source, local, localToScreen).Above(material?.ClipUvDown ?? 0);
        if (patch.Source.Height <= 0 || !patch.Touches(screenSize))
            return;

        var density = patch.Density(sprite) / PixelSize;
        if (material is null)
            DrawLook(sprite, SpriteLook.Plain, patch, density, color);
        else
            DrawEffects(sprite, patch, density, color, material);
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
        Prepare(batch.Page is { IsShared: true } current ? current : atlas.SharedPage);
        batch.Add(a, b, c, d, AtlasPage.White, Tint(first), Tint(second));
    }

    /// <summary>
    /// Skia itself, for text, clips and shaders, set up to take local points (y up). Ask for it anew after any other
    /// drawing, also to restore a clip.
    /// </summary>
    public SKCanvas RawCanvas(in Matrix3x2 localToScreen)
    {
        Flush();
        canvas.SetMatrix((localToScreen * screenToPixels).ToSkia());
        return canvas;
    }

    private void DrawEffects(Sprite sprite, in Patch patch, float density, Color color, Material material)
    {
        var alpha = color.A * material.Alpha;
        if (material.OutlineAlpha > 0 && patch.Source == whole)
        {
            var grown = patch.Grown(new Vector2(Rasteriser.RimWidth) / sprite.Size);
            DrawLook(sprite, SpriteLook.Rim, grown, density, Color.White.WithAlpha(alpha * material.OutlineAlpha));
        }

        var bright = Math.Min(material.HsvBright, 1);
        var shaded = color * new Color(bright, bright, bright, material.Alpha);
        if (material.HsvSaturation > 0)
            DrawLook(sprite, SpriteLook.Plain, patch, density, shaded);
        if (material.HsvSaturation < 1)
            DrawLook(sprite, SpriteLook.Grey, patch, density, shaded.WithAlpha(alpha * (1 - material.HsvSaturation)));
        if (material.HsvBright > 1)
        {
            var glare = Color.White.WithAlpha(alpha * (1 - 1 / material.HsvBright));
            DrawLook(sprite, SpriteLook.Silhouette, patch, density, glare);
        }

        if (material.HitEffectBlend > Invisible)
        {
            var flash = material.HitEffectColor.WithAlpha(alpha * material.HitEffectBlend * material.HitEffectColor.A);
            DrawLook(sprite, SpriteLook.Silhouette, patch, density, flash);
        }
    }

    private void DrawLook(Sprite sprite, SpriteLook look, in Patch patch, float density, Color color)
    {
        var region = atlas.Find(sprite, look, density);
        Prepare(region.Page);
        var (near, far, tint) = (patch.Origin, patch.Origin + patch.Up, Tint(color));
        batch.Add(near, near + patch.Right, far + patch.Right, far, region.Locate(patch.Source), tint, tint);
    }

    private SKColor Tint(Color color) => color.WithAlpha(color.A * Opacity).ToSkia();

    private void Prepare(AtlasPage page)
    {
        if (page == batch.Page && !batch.IsFull)
            return;
        Flush();
        batch.Page = page;
    }

    private void Flush()
    {
        if (batch.IsEmpty)
            return;
        canvas.SetMatrix(screenToPixels.ToSkia());
        batch.Flush(canvas);
    }
}

using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>One texture: shelves of small images filled as they come, or a single large image.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int Width = 4096;
    private const int Height = 2048;
    private const int ShelfStep = 16;
    private const int WhiteSide = 8;

    // On a GPU this lives there too, so adding an image uploads that image and not the page.
    private readonly SKSurface? surface;
    private readonly SKPaint paint = new();
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private SKImage? image;
    private SKShader? shader;
    private bool overflowed;

    public AtlasPage(GRRecordingContext? gpu)
    {
        var format = Rasteriser.Format(Width, Height);
        surface = gpu is null
            ? SKSurface.Create(format)
            : SKSurface.Create(gpu, true, format, 0, GRSurfaceOrigin.TopLeft);
        using var white = new SKPaint { Color = SKColors.White };
        surface.Canvas.DrawRect(0, 0, WhiteSide, WhiteSide, white);
        Empty();
    }

    public AtlasPage(SKImage whole) => image = whole;

    /// <summary>Every shared page is plain white here, so that flat shapes can join any batch.</summary>
    public static Rect White { get; } = new(new Vector2(2), new Vector2(WhiteSide - 2));

    public bool IsShared => surface is not null;

    public bool IsNearlyFull => Height - FreeTop < Height / 8 || overflowed;

    public SKPaint Paint
    {
        get
        {
            image ??= surface!.Snapshot();
            if (shader is null)
                paint.Shader = shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Smooth);
            return paint;
        }
    }

    private int FreeTop => shelves[^1].Top + shelves[^1].Height;

    /// <summary>Gives up every place but the white one.</summary>
    public void Empty()
    {
        shelves.Clear();
        shelves.Add((0, ShelfStep, WhiteSide));
        overflowed = false;
    }

    /// <returns>Where the image now is, or null if there was no room.</returns>
    public SKRect? TryAdd(SKImage addition)
    {
        if (Reserve(addition.Width + 2, addition.Height + 2) is not { } cell)
            return null;

        // Drawing on a surface while its snapshot lives would copy all of it.
        ReleaseImage();
        // The edge pixels repeat into the gutter: neighbours never bleed in, and tiles meet without a seam.
        using var clamped = addition.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(cell.Left + 1, cell.Top + 1));
        using var copy = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        surface!.Canvas.DrawRect(cell, copy);
        return SKRect.Inflate(cell, -1, -1);
    }

    public void Dispose()
    {
        ReleaseImage();
        paint.Dispose();
        surface?.Dispose();
    }

    private SKRect? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(
            shelf => shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * 1.5f && shelf.Used + width <= Width);
        if (index < 0)
        {
            overflowed = FreeTop + shelfHeight > Height;
            if (overflowed)
                return null;
            index = shelves.Count;
            shelves.Add((FreeTop, shelfHeight, 0));
        }

        var chosen = shelves[index];
        shelves[index] = chosen with { Used = chosen.Used + width };
        return SKRect.Create(chosen.Used, chosen.Top, width, height);
    }

    private void ReleaseImage()
    {
        paint.Shader = null;
        shader?.Dispose();
        image?.Dispose();
        (shader, image) = (null, null);
    }
}

using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>A sprite in the interface or, stretched without one, a plain rectangle of colour.</summary>
public class Image : UiNode, IColored
{
    private Material? material;

    /// <summary>It starts at the sprite's own size: a canvas unit for each unit of the view box.</summary>
    public Image(string name, Sprite? sprite = null) : base(name)
    {
        Sprite = sprite;
        Size = sprite?.Size * Sprite.ViewBoxUnits ?? Vector2.Zero;
    }

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Its own, until it is given another image's to share.</summary>
    public Material Material
    {
        get => material ??= new Material(this);
        set => material = value;
    }

    public ImageMode Mode { get; set; }

    /// <summary>Scales a nine-slice border, or a tile.</summary>
    public float PatternScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The part of it that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>
    /// How far the corners of a nine-slice picture reach in from its edges, in its own units, which is about as far as
    /// they are drawn round; 0 for any other picture.
    /// </summary>
    public float CornerReach
    {
        get
        {
            if (Mode != ImageMode.Stretch || Sprite is not { Border: var border } sprite || border == Vector4.Zero)
                return 0;
            var corners = Math.Min(Math.Min(border.X, border.Y), Math.Min(border.Z, border.W));
            return corners * SliceScale(sprite, Rect.Size);
        }
    }

    SceneObject IColored.SceneObject => this;

    internal override void Draw(Painter painter, float alpha)
    {
        var color = Color.WithAlpha(Color.A * alpha);
        var rect = Rect;
        if (Sprite is null && Mode != ImageMode.Stretch)
            return;
        if (color.A <= 0 || FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var sliced = Mode == ImageMode.Stretch && Sprite is not null && Sprite.Border != Vector4.Zero;
        // A nine-slice bar is shortened rather than cut, so that its end stays round.
        var shortened = sliced && FillDirection == FillDirection.Rightwards && FillAmount * rect.Width > rect.Height;
        var clipped = FillAmount < 1 && !shortened;
        if (clipped)
            ClipToFill(painter.RawCanvas(WorldMatrix), rect);
        if (Sprite is null)
            painter.FillRect(rect, WorldMatrix, color);
        else if (Mode == ImageMode.Tiled)
            DrawTiles(painter, Sprite, rect, color);
        else if (sliced)
            DrawSlices(painter, Sprite, shortened ? FilledPart(rect) : rect, color);
        else
            DrawPart(painter, new Rect(Vector2.Zero, Vector2.One), Fitted(Sprite, rect), color);
        if (clipped)
            painter.RawCanvas(WorldMatrix).Restore();
    }

    private Rect FilledPart(Rect rect)
    {
        var part = FillDirection == FillDirection.Upwards ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        return rect.Aligned(rect.Size * part, Anchor.BottomLeft);
    }

    private Rect Fitted(Sprite sprite, Rect rect)
    {
        if (Mode != ImageMode.KeepAspect)
            return rect;
        var half = sprite.Size * Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y) / 2;
        return new Rect(rect.Center - half, rect.Center + half);
    }

    private void DrawPart(Painter painter, Rect source, Rect local, Color color)
    {
        if (local is { Width: > 0, Height: > 0 })
            painter.DrawSpritePart(Sprite!, source, local, WorldMatrix, color, material);
    }

    private void DrawSlices(Painter painter, Sprite sprite, Rect rect, Color color)
    {
        var (low, high) = Slices(sprite);
        var scale = SliceScale(sprite, rect.Size);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                DrawPart(painter, Cell(from, column, row), Cell(to, column, row), color);
        }
    }

    private static (Vector2 Low, Vector2 High) Slices(Sprite sprite) =>
        (new Vector2(sprite.Border.X, sprite.Border.W), new Vector2(sprite.Border.Z, sprite.Border.Y));

    // In a rectangle too small for them the corners shrink alike on both axes, so they stay round.
    private float SliceScale(Sprite sprite, Vector2 size)
    {
        var (low, high) = Slices(sprite);
        var room = size / (low + high);
        return Math.Min(Sprite.ViewBoxUnits * PatternScale, Math.Min(room.X, room.Y));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void DrawTiles(Painter painter, Sprite sprite, Rect rect, Color color)
    {
        var tile = sprite.Size * Sprite.ViewBoxUnits * PatternScale;
        var offset = material?.TextureOffset ?? Vector2.Zero;
        painter.DrawTiled(sprite, new Rect(offset, offset + rect.Size / tile), rect, WorldMatrix, color, material);
    }

    private void ClipToFill(SKCanvas canvas, Rect rect)
    {
        canvas.Save();
        canvas.ClipRect(FilledPart(rect).ToSkia());
    }
}

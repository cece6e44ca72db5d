using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>A block of text made ready for drawing, from its top-left corner. Skia caches the glyphs' pixels.</summary>
internal sealed class TextPicture : IDisposable
{
    // The middle of a capital letter is put on the middle of its line.
    private const float CapHeight = 0.72f;

    private static readonly SKPaint fill = new() { IsAntialias = true };
    private static readonly SKPaint stroke =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(Sprite Sprite, Rect Place)> sprites = [];
    private readonly SKTextBlob? glyphs;

    /// <param name="alignment">0 sets the lines flush left, 1 flush right.</param>
    public TextPicture(TextBlock block, float size, float alignment)
    {
        var placed = new List<(Glyph Glyph, SKPoint Point)>();
        var middle = TextBlock.LineHeight / 2 * size;
        foreach (var line in block.Lines)
        {
            var x = (block.Size.X - line.Width) * alignment * size;
            for (var i = line.Start; i < line.End; i++)
            {
                var piece = block.Pieces[i];
                var half = new Vector2(piece.Advance, TextBlock.SpriteHeight) * size / 2;
                var centre = new Vector2(x + half.X, -middle);
                if (piece.Sprite is { } sprite)
                    sprites.Add((sprite, new Rect(centre - half, centre + half)));
                else
                    placed.Add((Fonts.GlyphOf(piece.CodePoint), new SKPoint(x + piece.Inset * size, middle + CapHeight / 2 * size)));
                x += piece.Advance * size;
            }

            middle += TextBlock.LineHeight * size;
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(item => item.Glyph.Typeface))
        {
            using var font = Fonts.Open(run.Key, size);
            builder.AddPositionedRun([.. run.Select(item => item.Glyph.Id)], font, [.. run.Select(item => item.Point)]);
        }

        glyphs = builder.Build();
    }

    public void Draw(Painter painter, in Matrix3x2 cornerToScreen, Color color, Color ink, float outline)
    {
        foreach (var (sprite, place) in sprites)
        {
            var whole = new Rect(Vector2.Zero, Vector2.One);
            painter.DrawSpritePart(sprite, whole, place, cornerToScreen, Color.White.WithAlpha(color.A));
        }

        if (glyphs is null)
            return;

        var canvas = painter.RawCanvas(Matrix3x2.CreateScale(1, -1) * cornerToScreen);
        if (outline > 0)
        {
            // Squared, or the ink would show through the letters while they fade and turn them muddy.
            stroke.Color = ink.WithAlpha(ink.A * color.A * color.A).ToSkia();
            stroke.StrokeWidth = 2 * outline;
            // A little low, which gives the letters the same thick lower edge as the panels.
            canvas.DrawText(glyphs, 0, outline * 0.3f, stroke);
        }

        fill.Color = color.ToSkia();
        canvas.DrawText(glyphs, 0, 0, fill);
    }

    public void Dispose() => glyphs?.Dispose();
}

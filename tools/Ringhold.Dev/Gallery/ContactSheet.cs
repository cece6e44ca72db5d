/*
 * Packs sprites into rows from left to right, and starts a new sheet when one is full. Fill does
 * the layout through TryAdd, and Save then draws the stored cells through the rig and writes the
 * labels over the picture. Layout is in pixels with y downward, while the scene has y upward, so
 * Save flips it.
 */
using SkiaSharp;

namespace Ringhold.Dev;

/// <summary>
/// Rows of named sprites on grass, drawn by the game's own renderer. Lengths are pixels from the top left.
/// </summary>
internal sealed class ContactSheet
{
    private const int Width = 1920;
    private const int FullHeight = 1400;
    private const int Margin = 12;
    private const int NarrowestCell = 104;
    private const int LineHeight = 15;

    private readonly List<(Sprite Sprite, Vector2 Centre, float Scale, float LabelTop)> cells = [];
    private float x = Margin;
    private float rowTop = Margin;
    /// <summary>
    /// The lowest edge so far, with labels and margin: the next row starts here, and the saved
    /// picture ends here.
    /// </summary>
    private float bottom;

    public static List<ContactSheet> Fill(IEnumerable<Sprite> sprites, float pixelsPerUnit)
    {
        List<ContactSheet> sheets = [new()];
        foreach (var sprite in sprites)
        {
            // Only backdrops are too large for a sheet.
            var scale = Math.Min(pixelsPerUnit, (Width - 2 * Margin) / sprite.Size.X);
            // The loop ends because an empty sheet accepts a sprite of any height.
            while (!sheets[^1].TryAdd(sprite, scale))
                sheets.Add(new ContactSheet());
        }

        return sheets;
    }

    public void Save(Rig rig, string file)
    {
        Screen.Resize(Width, Maths.CeilToInt(bottom), anyShape: true);
        // Half the pixel height as orthographic size makes one unit one pixel, so the screen must
        // be resized first. With the camera half a height below zero, y = 0 is the top edge.
        var camera = new Camera { OrthographicSize = Screen.PixelHeight / 2f, Background = Color.Hex(0xb5cf74) };
        var stage = new SceneObject("Sheet");
        stage.AddChild("Camera").At(Width / 2f, -camera.OrthographicSize).With(camera);
        foreach (var (sprite, centre, scale, _) in cells)
        {
            // Subtracting the scaled centre of the bounds puts the middle of the picture in the
            // cell, wherever the sprite's pivot lies.
            var pivot = centre * new Vector2(1, -1) - sprite.Bounds.Center * scale;
            stage.AddChild(sprite.Name).At(pivot.X, pivot.Y).Scaled(scale).With(new SpriteRenderer(sprite));
        }

        Scene.Add(stage);
        using var bitmap = rig.Draw();
        // The stage must leave the scene, or it would be drawn again on the next sheet.
        stage.Destroy();
        WriteLabels(bitmap);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    private bool TryAdd(Sprite sprite, float scale)
    {
        var size = sprite.Size * scale;
        var width = Math.Max(size.X, NarrowestCell);
        // The row is full, so the next begins at the left margin below the lowest label. On an
        // empty sheet bottom is still 0, and the margin is used instead.
        if (x + width > Width - Margin)
            (x, rowTop) = (Margin, Math.Max(bottom, Margin));
        if (rowTop + size.Y > FullHeight && cells.Count > 0)
            return false;

        cells.Add((sprite, new Vector2(x + width / 2, rowTop + size.Y / 2), scale, rowTop + size.Y));
        x += width + Margin;
        // Leaves room for two label lines: a sprite 100 high in the first row gives 12 + 100 + 30
        // + 12 = 154.
        bottom = Math.Max(bottom, rowTop + size.Y + 2 * LineHeight + Margin);
        return true;
    }

    private void WriteLabels(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 12);
        using var ink = new SKPaint { Color = new SKColor(0x2b, 0x22, 0x38), IsAntialias = true };
        foreach (var (sprite, centre, _, labelTop) in cells)
        {
            // The family is left out and each further part of the path gets its own line, the
            // first baseline 15 pixels under the picture.
            foreach (var (line, word) in sprite.Path.Split('/').Skip(1).Index())
                canvas.DrawText(word, centre.X, labelTop + (line + 1) * LineHeight, SKTextAlign.Center, font, ink);
        }
    }
}

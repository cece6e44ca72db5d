using System.Globalization;

namespace Ringhold.Engine;

/// <summary>A centred row of sprites, written as tags such as <c>&lt;sprite=3&gt;</c> or as plain digits.</summary>
/// <param name="sheet">The sprites that the numbers select.</param>
public sealed class WorldText(Sprite[] sheet) : Renderer, IColored
{
    private const string TagStart = "<sprite=";

    // The part of its width that each sprite takes up, so that neighbours overlap their margins.
    private const float Spacing = 0.8f;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        var width = 0f;
        for (var rest = Text.AsSpan(); TakeGlyph(ref rest) is { } glyph;)
            width += glyph.Size.X * Spacing;

        var localToScreen = SceneObject.WorldMatrix * worldToScreen;
        var x = -width / 2;
        for (var rest = Text.AsSpan(); TakeGlyph(ref rest) is { } glyph;)
        {
            var advance = glyph.Size.X * Spacing;
            var place = Matrix3x2.CreateTranslation(x + advance / 2 - glyph.Bounds.Center.X, 0);
            painter.DrawSprite(glyph, place * localToScreen, Color, Effects);
            x += advance;
        }
    }

    // Whatever selects no sprite is passed over.
    private Sprite? TakeGlyph(ref ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            var tagEnd = text.StartsWith(TagStart) ? text.IndexOf('>') : -1;
            var number = tagEnd < 0 ? text[..1] : text[TagStart.Length..tagEnd];
            text = text[(Math.Max(tagEnd, 0) + 1)..];
            if (int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var i) && i < sheet.Length)
                return sheet[i];
        }

        return null;
    }
}

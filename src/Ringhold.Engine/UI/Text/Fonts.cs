using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>
/// The system's fonts: a heavy Manrope or else the platform's sans, and any other for what that lacks.
/// </summary>
public static class Fonts
{
    private const string Family = "Manrope";
    private const float MeasuringSize = 256;

    private static readonly SKFontStyle heavy =
        new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static readonly List<SKTypeface> typefaces =
        [SKFontManager.Default.MatchFamily(Family, heavy) ?? SKTypeface.FromFamilyName(null, heavy)];

    private static readonly Dictionary<int, Glyph> glyphs = [];

    public static bool HasGlyph(int codePoint) => GlyphOf(codePoint).Id != 0;

    internal static Glyph GlyphOf(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
            glyphs[codePoint] = glyph = Find(codePoint);
        return glyph;
    }

    /// <summary>Unhinted, so that text measures the same at every window size.</summary>
    internal static SKFont Open(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Embolden = !typeface.IsBold,
    };

    private static Glyph Find(int codePoint)
    {
        // Typefaces already in use come first: asking the system is slow, and a sentence should keep to one look.
        foreach (var typeface in typefaces)
        {
            if (Measure(typeface, codePoint) is { Id: not 0 } glyph)
                return glyph;
        }

        if (SKFontManager.Default.MatchCharacter(null, heavy, ["zh-Hans"], codePoint) is not { } fallback)
            return Measure(typefaces[0], codePoint);
        typefaces.Add(fallback);
        return Measure(fallback, codePoint);
    }

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = Open(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }
}

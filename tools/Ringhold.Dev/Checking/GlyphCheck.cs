/*
 * Collects the distinct characters of each language's texts and reports those without a glyph, one
 * line per language.
 */
namespace Ringhold.Dev;

/// <summary>This machine's fonts can draw every character of every text.</summary>
internal sealed class GlyphCheck : ICheck
{
    private const int ExamplesShown = 12;

    /// <summary>
    /// Runes keep a surrogate pair together as one character. With 30 missing, the line says 30 and
    /// shows the first 12.
    /// </summary>
    public IEnumerable<string> Faults(CheckedContent content) =>
        from language in LanguageExcel.Languages
        let missing = content.Texts.dataArray
            .SelectMany(row => row.In(language).EnumerateRunes())
            .Distinct()
            .Where(letter => !System.Text.Rune.IsControl(letter) && !Fonts.HasGlyph(letter.Value))
            .ToList()
        where missing.Count > 0
        select $"language {language}: no font has {missing.Count} of its characters, such as "
            + string.Join(' ', missing.Take(ExamplesShown));
}

/*
 * Tests each text in each language in three steps, and reports the first that fails: it must not
 * be blank, must parse as a composite format, and must hold the same placeholders as the English
 * one.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ringhold.Dev;

/// <summary>Every text is there in every language, as a valid format with the same placeholders.</summary>
internal sealed partial class TranslationCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from row in content.Texts.dataArray
        from language in LanguageExcel.Languages
        let problem = Problem(row.In(language), row.en)
        where problem is not null
        select $"text {row.key}: {language} {problem}";

    private static string? Problem(string text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "is empty";
        try
        {
            // Only the parsing matters here, and the result is dropped: Parse throws a
            // FormatException for an unmatched brace.
            CompositeFormat.Parse(text);
        }
        catch (FormatException)
        {
            return "has a stray brace";
        }

        // Sets ignore order and repeats, so "{1} {0} {0}" matches "{0} {1}". The format is part of
        // the placeholder, so "{0:0.0}" does not match "{0}".
        return Placeholders(text).SetEquals(Placeholders(english)) ? null : "has other placeholders than en";
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(m => m.Value)];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}

using System.Text.RegularExpressions;

namespace Ringhold.Dev;

/// <summary>Every text key in the code, known by its capitals, has a text.</summary>
internal sealed partial class SourceTextCheck : ICheck
{
    private static readonly string[] notKeys = ["GFX", GameMultiLang.MissingText];

    public IEnumerable<string> Faults(CheckedContent content) =>
        from literal in content.Literals
        where Key().IsMatch(literal.Value) && !notKeys.Contains(literal.Value) && !content.Texts.Contains(literal.Value)
        select $"{literal.Place}: there is no text {literal.Value}";

    // A prefix ends in an underscore and is no key.
    [GeneratedRegex("^[A-Z][A-Z0-9_]+[A-Z0-9]$")]
    private static partial Regex Key();
}

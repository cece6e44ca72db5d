using System.Text.RegularExpressions;

namespace Ringhold.Dev;

/// <summary>
/// The numbers written into the texts follow their language, as those that the code writes do (<see cref="Numerals"/>):
/// its decimal mark, its percent, and a no-break space wherever a line must not part a number from its unit.
/// </summary>
internal sealed partial class NumberStyleCheck : ICheck
{
    public IEnumerable<string> Faults(CheckedContent content) =>
        from row in content.Texts.dataArray
        from language in LanguageExcel.Languages
        from problem in Problems(row.In(language), language)
        select $"text {row.key}: {language} {problem}";

    private static IEnumerable<string> Problems(string text, string language)
    {
        var (mark, gap) = (Numerals.In(language).NumberDecimalSeparator, Numerals.PercentGap(language));
        if ((mark == "," ? Point() : Comma()).IsMatch(text))
            yield return $"writes a decimal mark other than \"{mark}\"";
        foreach (Match share in Percent().Matches(text).Where(share => share.Groups["gap"].Value != gap))
            yield return $"writes \"{share.Value}\" for \"{share.Groups["number"].Value}{gap}%\"";
        if (LooseUnit().IsMatch(text))
            yield return "lets a line part a number from its seconds: join them with a no-break space";
    }

    [GeneratedRegex(@"\d\.\d")]
    private static partial Regex Point();

    [GeneratedRegex(@"\d,\d")]
    private static partial Regex Comma();

    [GeneratedRegex(@"(?<number>\d+(?:[.,]\d+)?|\{\d+\})(?<gap>\s?)%")]
    private static partial Regex Percent();

    [GeneratedRegex(@"[\d}] (s|с)\b")]
    private static partial Regex LooseUnit();
}

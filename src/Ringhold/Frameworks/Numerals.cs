using System.Globalization;

namespace Ringhold;

/// <summary>
/// Numbers as each language writes them in what the player reads: "2.4" and "20%" in English and Chinese, "2,4" and
/// "20 %" in German, Spanish and Russian. Files, logs and names keep to <see cref="NumberText"/> instead.
/// </summary>
public static class Numerals
{
    // The typeface has no narrow no-break space, so the percent sign keeps its distance with the wider one, which
    // every book in these three languages also uses; either way it never wraps away from its number.
    private const string NoBreakSpace = "\u00A0";

    private static readonly NumberFormatInfo point = CultureInfo.InvariantCulture.NumberFormat;

    private static readonly NumberFormatInfo comma =
        NumberFormatInfo.ReadOnly(new NumberFormatInfo { NumberDecimalSeparator = "," });

    /// <summary>How the language writes numbers, for a format of its own such as a text with placeholders.</summary>
    public static NumberFormatInfo In(string language) => WritesComma(language) ? comma : point;

    /// <summary>What stands between a number and its percent sign.</summary>
    public static string PercentGap(string language) => WritesComma(language) ? NoBreakSpace : "";

    /// <summary>Rounded just enough to hide the noise of single precision: 2.4, never 2.3999999.</summary>
    public static string Written(float number, string language) => number.ToString("0.####", In(language));

    public static string TwoDecimals(float number, string language) => number.ToString("0.##", In(language));

    public static string Percent(float fraction, string language) =>
        TwoDecimals(fraction * 100, language) + PercentGap(language) + "%";

    /// <inheritdoc cref="Written(float, string)"/>
    public static string Written(this float number) => Written(number, Current);

    public static string TwoDecimals(this float number) => TwoDecimals(number, Current);

    public static string Percent(this float fraction) => Percent(fraction, Current);

    /// <summary>The settings' language, whose column every text comes from; any other code reads as Chinese.</summary>
    public static string Current => GameSave.Instance.SaveSetting.CurrentLang;

    private static bool WritesComma(string language) => language is "de" or "es" or "ru";
}

/*
 * Checks how Numerals writes plain numbers, two-decimal rates and percentages in each language.
 */
namespace Ringhold.Tests;

public sealed class NumeralsTests
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// French is written as Chinese is, with a point, just as its texts fall back on Chinese.
    /// </summary>
    [Theory]
    [InlineData("en", "2.4", "0.83", "12.5%", "-0.5")]
    [InlineData("ch", "2.4", "0.83", "12.5%", "-0.5")]
    [InlineData("de", "2,4", "0,83", "12,5 %", "-0,5")]
    [InlineData("es", "2,4", "0,83", "12,5 %", "-0,5")]
    [InlineData("ru", "2,4", "0,83", "12,5 %", "-0,5")]
    [InlineData("fr", "2.4", "0.83", "12.5%", "-0.5")]
    public void Each_language_writes_its_own_decimal_mark_and_percent(
        string language, string range, string rate, string share, string fall)
    {
        // Worked out in floats, so the writer has to round off any noise.
        Assert.Equal(range, Numerals.Written(3 * (1 - 0.2f), language));
        Assert.Equal(rate, Numerals.TwoDecimals(1 / 1.2f, language));
        // The rows hold a plain space for legibility; the written text has a no-break one.
        Assert.Equal(share.Replace(' ', NoBreakSpace), Numerals.Percent(0.125f, language));
        Assert.Equal(fall, Numerals.Written(-0.5f, language));
        Assert.Equal("20", Numerals.Written(20, language));
    }
}

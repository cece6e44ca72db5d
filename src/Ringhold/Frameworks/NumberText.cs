using System.Globalization;

namespace Ringhold;

/// <summary>Numbers as a person would write them, the same under any system locale.</summary>
public static class NumberText
{
    public static string Plain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rounded just enough to hide the noise of single precision: 2.4, never 2.3999999.</summary>
    public static string Plain(this float number) => number.ToString("0.####", CultureInfo.InvariantCulture);

    public static string TwoDecimals(this float number) => number.ToString("0.##", CultureInfo.InvariantCulture);

    public static string Percent(this float fraction) => (fraction * 100).TwoDecimals() + "%";

    public static string MinutesAndSeconds(this float seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}

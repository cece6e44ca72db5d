using System.Globalization;

namespace Ringhold;

/// <summary>
/// Numbers in files, logs, names and tags: the same in every language and under any system locale. A whole number
/// reads alike in every language, so the player's texts use it too; their fractions come from <see cref="Numerals"/>.
/// </summary>
public static class NumberText
{
    public static string Plain(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Rounded just enough to hide the noise of single precision: 2.4, never 2.3999999.</summary>
    public static string Plain(this float number) => number.ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>A clock's minutes and seconds, which every language here writes alike.</summary>
    public static string MinutesAndSeconds(this float seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}

namespace Ringhold.Engine;

/// <summary>
/// Where a line may end: after a blank or a hyphen, and between Chinese characters, minding punctuation.
/// </summary>
internal static class LineBreaking
{
    private const string NeverFirst = "，。、；：！？）》」』】”’…—％,.;:!?)%";
    private const string NeverLast = "（《「『【“‘(";

    public static bool IsAllowed(int before, int after)
    {
        if (after == ' ' || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
            return false;
        return before == ' ' || (before == '-' && after is (< '0' or > '9')) || IsChinese(before) || IsChinese(after);
    }

    private static bool IsIn(string characters, int codePoint) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint, StringComparison.Ordinal);

    public static bool IsChinese(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}

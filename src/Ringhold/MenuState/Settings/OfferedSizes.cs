namespace Ringhold;

/// <summary>
/// Which of the settings' window sizes a desktop holds, and how the arrows step through them. The settings record
/// stores an index into the whole list, so the list only ever grows at its end and this puts the sizes in order.
/// </summary>
internal static class OfferedSizes
{
    /// <returns>The indices of the sizes that fit, smallest first.</returns>
    public static int[] On(PixelSize desktop, PixelSize[] sizes) =>
        [.. Enumerable.Range(0, sizes.Length).Where(i => sizes[i].FitsIn(desktop)).OrderBy(i => Order(sizes[i]))];

    /// <summary>
    /// The next size up or down from the window's present one, which need not be on the list: a window that the
    /// player drew to 1500×844 steps down to the largest offered size below that and up to the smallest above it.
    /// Past either end the steps wrap around.
    /// </summary>
    /// <returns>An index into the sizes, or none when the desktop holds none of them.</returns>
    public static int? Step(PixelSize[] sizes, int[] offered, PixelSize present, int add)
    {
        if (offered.Length == 0)
            return null;
        var here = Order(present);
        return add > 0
            ? offered.FirstOrDefault(i => Order(sizes[i]).CompareTo(here) > 0, offered[0])
            : offered.LastOrDefault(i => Order(sizes[i]).CompareTo(here) < 0, offered[^1]);
    }

    /// <summary>
    /// The stored size if it still fits, or else the largest offered one that is no larger, so that a choice made on
    /// a bigger display comes out as near to it as this one allows.
    /// </summary>
    public static int Keep(PixelSize[] sizes, int[] offered, int stored)
    {
        if (offered.Length == 0 || offered.Contains(stored))
            return stored;
        var wish = Order(sizes[stored]);
        return offered.LastOrDefault(i => Order(sizes[i]).CompareTo(wish) <= 0, offered[0]);
    }

    private static (long, int) Order(PixelSize size) => (size.Area, size.Width);
}

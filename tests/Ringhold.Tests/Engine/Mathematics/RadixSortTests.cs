/*
 * Compares `RadixSort` with a stable LINQ sort on 5000 keys, drawn from a fixed seed so that a
 * failure repeats.
 */
namespace Ringhold.Tests;

public class RadixSortTests
{
    [Theory]
    [InlineData(0, 1L << 40)]
    [InlineData(8, 1L << 40)]
    [InlineData(24, long.MaxValue)]
    public void Keys_come_out_in_order_and_ties_in_the_order_they_came(int ignoredBits, long spread)
    {
        var dice = new Random(ignoredBits);
        // Few distinct high parts, as sorting orders are, some of them negative.
        var keys = Enumerable.Range(0, 5000)
            .Select(i => dice.NextInt64(-spread, spread) / (1L << 30) * (1L << 30) + (i & ((1L << ignoredBits) - 1)))
            .ToArray();
        // The shift keeps the sign, and `OrderBy` keeps ties in order, which the ignored low bits
        // make visible.
        var wanted = keys.OrderBy(key => key >> ignoredBits).ToArray();

        new RadixSort().Sort(keys, ignoredBits);

        Assert.Equal(wanted, keys);
    }
}

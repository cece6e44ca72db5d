namespace Ringhold.Engine;

/// <summary>Sorts thousands of keys a byte at a time, which is several times faster than comparing them.</summary>
internal sealed class RadixSort
{
    private const int Digits = 256;

    private long[] scratch = [];

    /// <param name="ignoredBits">Low bits that do not count. Keys that are equal without them keep their order.</param>
    public void Sort(Span<long> keys, int ignoredBits)
    {
        if (keys.IsEmpty)
            return;
        if (scratch.Length < keys.Length)
            scratch = new long[2 * keys.Length];
        var sorted = scratch.AsSpan(0, keys.Length);

        // Every byte's counts come from one read of the keys.
        var passes = (64 - ignoredBits + 7) / 8;
        Span<int> counts = stackalloc int[passes * Digits];
        counts.Clear();
        foreach (var key in keys)
        {
            for (var pass = 0; pass < passes; pass++)
                counts[pass * Digits + Digit(key, ignoredBits + 8 * pass)]++;
        }

        for (var pass = 0; pass < passes; pass++)
        {
            var shift = ignoredBits + 8 * pass;
            var places = counts.Slice(pass * Digits, Digits);
            // Most bytes of a key are the same in all keys, and then a pass would change nothing.
            if (places[Digit(keys[0], shift)] == keys.Length)
                continue;
            for (int digit = 0, place = 0; digit < Digits; digit++)
                (places[digit], place) = (place, place + places[digit]);
            foreach (var key in keys)
                sorted[places[Digit(key, shift)]++] = key;
            sorted.CopyTo(keys);
        }
    }

    // With the sign turned over, so that negative keys come first.
    private static byte Digit(long key, int shift) => (byte)((key ^ long.MinValue) >>> shift);
}

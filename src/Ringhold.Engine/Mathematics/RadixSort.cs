namespace Ringhold.Engine;

/// <summary>Sorts thousands of keys a byte at a time, which is several times faster than comparing them.</summary>
internal sealed class RadixSort
{
    private long[] scratch = [];

    /// <param name="ignoredBits">Low bits that do not count. Keys that are equal without them keep their order.</param>
    public void Sort(Span<long> keys, int ignoredBits)
    {
        if (scratch.Length < keys.Length)
            scratch = new long[2 * keys.Length];
        var sorted = scratch.AsSpan(0, keys.Length);
        Span<int> places = stackalloc int[256];
        for (var shift = ignoredBits; shift < 64; shift += 8)
        {
            places.Clear();
            foreach (var key in keys)
                places[Digit(key, shift)]++;
            // Most bytes of a key are the same in all keys, and then a pass would change nothing.
            if (keys.Length == 0 || places[Digit(keys[0], shift)] == keys.Length)
                continue;
            for (int digit = 0, place = 0; digit < places.Length; digit++)
                (places[digit], place) = (place, place + places[digit]);
            foreach (var key in keys)
                sorted[places[Digit(key, shift)]++] = key;
            sorted.CopyTo(keys);
        }
    }

    // With the sign turned over, so that negative keys come first.
    private static byte Digit(long key, int shift) => (byte)((key ^ long.MinValue) >>> shift);
}

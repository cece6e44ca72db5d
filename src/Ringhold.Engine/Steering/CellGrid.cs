namespace Ringhold.Engine;

/// <summary>
/// Lists each item in every cell that it reaches, so that all that matters to a point is in one cell. The grid wraps
/// round, which makes it boundless at the price of a few far-off candidates.
/// </summary>
internal sealed class CellGrid
{
    private const int Side = 64;
    private const float CellSize = 0.6f;

    // Entry 0 is never used, so that it can mean "no more".
    private readonly int[] firstEntries = new int[Side * Side];
    private (int Item, int Next)[] entries = new (int, int)[1024];
    private int entryCount;

    public void Clear()
    {
        Array.Clear(firstEntries);
        entryCount = 0;
    }

    public void Add(int item, Vector2 center, float reach)
    {
        var (left, bottom) = (Line(center.X - reach), Line(center.Y - reach));
        var columns = Math.Min(Line(center.X + reach) - left + 1, Side);
        var rows = Math.Min(Line(center.Y + reach) - bottom + 1, Side);
        if (entryCount + columns * rows >= entries.Length)
            Array.Resize(ref entries, 2 * (entryCount + columns * rows));

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                ref var first = ref firstEntries[Cell(left + column, bottom + row)];
                entries[++entryCount] = (item, first);
                first = entryCount;
            }
        }
    }

    public Candidates Near(Vector2 point) => new(entries, firstEntries[Cell(Line(point.X), Line(point.Y))]);

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate * (1 / CellSize));

    private static int Cell(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    public struct Candidates((int Item, int Next)[] entries, int next)
    {
        public int Current { get; private set; }

        public readonly Candidates GetEnumerator() => this;

        public bool MoveNext()
        {
            if (next == 0)
                return false;
            (Current, next) = entries[next];
            return true;
        }
    }
}

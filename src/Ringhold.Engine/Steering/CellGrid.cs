namespace Ringhold.Engine;

/// <summary>
/// Lists each item in every cell that it reaches, so that all that matters to a point is in one cell. The grid wraps
/// round, which makes it boundless at the price of a few far-off candidates.
/// </summary>
internal sealed class CellGrid
{
    private const int Side = 64;
    private const float CellSize = 0.6f;

    private readonly int[] counts = new int[Side * Side];
    private readonly int[][] cells = [.. Enumerable.Repeat<int[]>([], Side * Side)];

    public void Clear() => Array.Clear(counts);

    public void Add(int item, Vector2 center, float reach)
    {
        var (left, bottom) = (Line(center.X - reach), Line(center.Y - reach));
        var columns = Math.Min(Line(center.X + reach) - left + 1, Side);
        var rows = Math.Min(Line(center.Y + reach) - bottom + 1, Side);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var cell = Cell(left + column, bottom + row);
                if (counts[cell] == cells[cell].Length)
                    Array.Resize(ref cells[cell], 2 * counts[cell] + 8);
                cells[cell][counts[cell]++] = item;
            }
        }
    }

    public ReadOnlySpan<int> Near(Vector2 point)
    {
        var cell = Cell(Line(point.X), Line(point.Y));
        return cells[cell].AsSpan(0, counts[cell]);
    }

    private static int Line(float coordinate) => (int)MathF.Floor(coordinate * (1 / CellSize));

    private static int Cell(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));
}

using System.Globalization;

namespace Ringhold;

/// <summary>A read-only table: its rows as written, and each row by its key.</summary>
public abstract class ExcelTable<TKey, TRow>
    where TKey : notnull
    where TRow : class
{
    private readonly CsvRow[] sourceRows;
    private readonly Dictionary<TKey, TRow> dataMap;

    protected ExcelTable(IEnumerable<CsvRow> rows, Func<CsvRow, TRow> read, string keyColumn, Func<TRow, TKey> keyOf)
    {
        sourceRows = [.. rows];
        dataArray = [.. sourceRows.Select(read)];
        dataMap = IndexBy(keyColumn, keyOf);
    }

    public TRow[] dataArray { get; }

    /// <summary>The row of a key that is expected to exist; a miss is logged.</summary>
    public TRow? GetValue(TKey key)
    {
        if (dataMap.TryGetValue(key, out var row))
            return row;

        Log.Error(string.Create(CultureInfo.InvariantCulture, $"dataMap中找不到key：{key}"));
        return null;
    }

    public bool Contains(TKey key) => dataMap.ContainsKey(key);

    /// <summary>Maps the values of a column to their rows.</summary>
    /// <exception cref="ContentException">Two rows have the same value.</exception>
    public Dictionary<T, TRow> IndexBy<T>(string column, Func<TRow, T> valueOf)
        where T : notnull
    {
        var index = new Dictionary<T, TRow>();
        foreach (var (row, source) in dataArray.Zip(sourceRows))
        {
            if (index.TryAdd(valueOf(row), row))
                continue;

            var first = sourceRows[Array.IndexOf(dataArray, index[valueOf(row)])];
            throw source.Fault(column, $"\"{source.Text(column)}\" is already used at {first.Place}");
        }
        return index;
    }
}

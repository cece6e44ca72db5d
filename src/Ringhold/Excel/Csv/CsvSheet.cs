/*
 * Parses CSV text once, in the constructor, into a header and a list of rows. The first line that
 * isn't blank goes to ReadHeader, and AddRow checks each later one against it, so in a finished
 * sheet each row has one cell per column. Each CsvRow is handed its sheet, whose IndexOf turns a
 * column name into a position and whose Fault builds an error with path, line and column.
 */
using System.Collections;
using System.Text;
using nietras.SeparatedValues;

namespace Ringhold;

/// <summary>The rows of a CSV file under its header. A header cell is a column's name, or "name=label".</summary>
public sealed class CsvSheet : IEnumerable<CsvRow>
{
    private readonly Dictionary<string, int> columns = [];
    private readonly Dictionary<string, string> labels = [];
    private readonly List<CsvRow> rows = [];

    /// <param name="path">The file's name, as faults should give it.</param>
    public CsvSheet(string path, string text)
    {
        Path = path;
        // Sep has to hand over the header as a plain row and let uneven rows through, because
        // ReadHeader and AddRow handle both and report the line and column.
        var options = new SepReaderOptions(new Sep(','))
        {
            HasHeader = false,
            Unescape = true,
            DisableColCountCheck = true,
        };
        // UTF8.GetString keeps a byte order mark, which would otherwise become part of the first
        // column's name.
        using var reader = options.FromText(text.TrimStart('\uFEFF'));
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            if (cells is [""])
                continue;

            if (columns.Count == 0)
                ReadHeader(row.LineNumberFrom, cells);
            else
                AddRow(row.LineNumberFrom, cells);
        }
        if (columns.Count == 0)
            throw Fault(1, 0, "the header is missing");
    }

    public string Path { get; }

    public static CsvSheet Load(IFileStore files, string path) => files.Exists(path)
        ? new(files.Locate(path), Encoding.UTF8.GetString(files.Read(path)))
        : throw new ContentException(files.Locate(path), "the file is missing");

    /// <summary>
    /// Files are loaded only as the result is enumerated, so a fault surfaces there and a second
    /// pass loads them again.
    /// </summary>
    public static IEnumerable<CsvSheet> LoadFolder(IFileStore files, string folder) =>
        files.List(folder, "*.csv").Select(path => Load(files, path));

    /// <summary>
    /// A header cell without "=" gives null, while "enemy1=" gives an empty label.
    /// </summary>
    public string? LabelOf(string column) => labels.GetValueOrDefault(column);

    public IEnumerator<CsvRow> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Has(string column) => columns.ContainsKey(column);

    internal int IndexOf(string column) => columns.TryGetValue(column, out var index)
        ? index
        : throw Fault(1, columns.Count, $"the column \"{column}\" is missing");

    internal ContentException Fault(int line, int columnIndex, string problem) =>
        new(Path, $"line {line}, column {columnIndex + 1}: {problem}");

    private void ReadHeader(int line, string[] cells)
    {
        foreach (var cell in cells)
        {
            var parts = cell.Split('=', 2, StringSplitOptions.TrimEntries);
            if (!columns.TryAdd(parts[0], columns.Count))
                throw Fault(line, columns.Count, $"the column \"{parts[0]}\" occurs twice");
            if (parts is [var name, var label])
                labels[name] = label;
        }
    }

    private void AddRow(int line, string[] cells)
    {
        if (cells.Length != columns.Count)
        {
            // With 3 cells under 5 columns this is index 3, reported as column 4, the first
            // missing cell. With 6 cells it is 5, the first surplus one.
            var firstOdd = Math.Min(cells.Length, columns.Count);
            throw Fault(line, firstOdd, $"the row has {cells.Length} cells and the header {columns.Count}");
        }
        rows.Add(new CsvRow(this, line, cells));
    }
}

/*
 * Reads each row into a record keyed by id, from columns named like its properties.
 */
namespace Ringhold;

/// <summary>The pads that go under a structure.</summary>
public sealed class BaseExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, BaseExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public float value1 { get; init; }
        public float range { get; init; }
        public string effectprefab { get; init; } = "";
    }

    /// <summary>
    /// An empty numeric cell becomes zero; any other text that does not parse throws a fault naming
    /// the column.
    /// </summary>
    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        value1 = row.Number("value1"),
        range = row.Number("range"),
        effectprefab = row.Text("effectprefab"),
    };
}

/*
 * Reads the pieces of a level's starting layout from CSV rows, keyed by index, which must be
 * unique within the table. LayoutSheet writes and reads the same SheetData records in a workbook,
 * without going through this table.
 */
namespace Ringhold;

/// <summary>What stands on one level's board when the battle begins.</summary>
public sealed class Envrionment(IEnumerable<CsvRow> rows)
    : ExcelTable<int, Envrionment.SheetData>(rows, Read, "index", row => row.index)
{
    public sealed record SheetData
    {
        public int index { get; init; }
        public string objname { get; init; } = "";
        public EType etype { get; init; }
        public float posx { get; init; }
        public float posy { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        index = row.Whole("index"),
        objname = row.Text("objname"),
        etype = row.Member<EType>("etype"),
        posx = row.Number("posx"),
        posy = row.Number("posy"),
    };
}

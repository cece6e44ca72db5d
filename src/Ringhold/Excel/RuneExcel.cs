/*
 * Maps each rune's id to its RuneName, with Read converting every row and the base table rejecting
 * a repeated id.
 */
namespace Ringhold;

/// <summary>The runes.</summary>
public sealed class RuneExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, RuneExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public RuneName runename { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        runename = row.Member<RuneName>("runename"),
    };
}

/*
 * Keeps an id, a name and an effect number for each spell or tool, built row by row through Read
 * and looked up by id in the base table.
 */
namespace Ringhold;

/// <summary>The spells and tools that need no stats.</summary>
public sealed class SpellFuncExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, SpellFuncExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public string name { get; init; } = "";
        public int effectid { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        effectid = row.Whole("effectid"),
    };
}

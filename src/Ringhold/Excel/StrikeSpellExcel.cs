/*
 * Holds the record and the reading that SpellCircleExcel and SpellLineExcel share, so a column
 * added here is read for both. Each of them is a table of its own, and an id has to be unique only
 * within one.
 */
namespace Ringhold;

/// <summary>The stats of spells that strike once, whatever their shape.</summary>
public abstract class StrikeSpellExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, StrikeSpellExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public int effectid { get; init; }
        public int damage { get; init; }
        public float range { get; init; }
        public float duration { get; init; }
        public string effectprefab { get; init; } = "";
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        effectid = row.Whole("effectid"),
        damage = row.Whole("damage"),
        range = row.Number("range"),
        duration = row.Number("duration"),
        effectprefab = row.Text("effectprefab"),
    };
}

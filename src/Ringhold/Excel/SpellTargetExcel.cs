/*
 * Turns CSV rows into records of spells aimed at a structure. The base table calls Read for each
 * row and indexes the results by id, which must be unique, while several rows may share an
 * effectid.
 */
namespace Ringhold;

/// <summary>The stats of spells cast on one structure.</summary>
public sealed class SpellTargetExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, SpellTargetExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public int effectid { get; init; }

        /// <summary>The spell's strength.</summary>
        public float value1 { get; init; }
        public float range { get; init; }
        public string effectprefab { get; init; } = "";
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        effectid = row.Whole("effectid"),
        value1 = row.Number("value1"),
        range = row.Number("range"),
        effectprefab = row.Text("effectprefab"),
    };
}

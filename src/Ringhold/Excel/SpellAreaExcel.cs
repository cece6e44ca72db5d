namespace Ringhold;

/// <summary>The stats of lasting areas, whether cast from a card or left by a bullet.</summary>
public sealed class SpellAreaExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, SpellAreaExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }

        /// <summary>The number of the area effect.</summary>
        public int effectid { get; init; }
        public int damage { get; init; }
        public float range { get; init; }
        public float duration { get; init; }
        public float interval { get; init; }
        public string effectprefab { get; init; } = "";
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        effectid = row.Whole("effectid"),
        damage = row.Whole("damage"),
        range = row.Number("range"),
        duration = row.Number("duration"),
        interval = row.Number("interval"),
        effectprefab = row.Text("effectprefab"),
    };
}

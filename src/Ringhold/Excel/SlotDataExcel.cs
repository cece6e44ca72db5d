namespace Ringhold;

/// <summary>The cards: price, cooldown, tags and where their stats are kept.</summary>
public sealed class SlotDataExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, SlotDataExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public string name { get; init; } = "";
        public SlotTag[] slottag { get; init; } = [];
        public int cost { get; init; }
        public float cooldown { get; init; }
        public SlotType slotType { get; init; }
        public DamageType damagetype { get; init; }

        /// <summary>The id of the row that holds the stats, in the table of this <see cref="slotType"/>.</summary>
        public int effectid { get; init; }
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        slottag = row.Members<SlotTag>("slottag"),
        cost = row.Whole("cost"),
        cooldown = row.Number("cooldown"),
        slotType = row.Member<SlotType>("slotType"),
        damagetype = row.Member<DamageType>("damagetype"),
        effectid = row.Whole("effectid"),
    };
}

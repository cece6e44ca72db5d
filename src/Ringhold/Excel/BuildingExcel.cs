namespace Ringhold;

/// <summary>The stats of building cards.</summary>
public sealed class BuildingExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, BuildingExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        public string name { get; init; } = "";
        public int health { get; init; }
        public float radius { get; init; }
        public float range { get; init; }
        public float firerate { get; init; }
        public int population { get; init; }
        public DamageStategyType[] damagestrategy { get; init; } = [];
        public float[] dvalue { get; init; } = [];
        public HitStategyType[] hitstrategy { get; init; } = [];
        public float[] hvalue { get; init; } = [];
    }

    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        health = row.Whole("health"),
        radius = row.Number("radius"),
        range = row.Number("range"),
        firerate = row.Number("firerate"),
        population = row.Whole("population"),
        damagestrategy = row.Members<DamageStategyType>("damagestrategy"),
        dvalue = row.Numbers("dvalue"),
        hitstrategy = row.Members<HitStategyType>("hitstrategy"),
        hvalue = row.Numbers("hvalue"),
    };
}

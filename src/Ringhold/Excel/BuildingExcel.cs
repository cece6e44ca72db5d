/*
 * Fills each record in two steps: the StrategyRow constructor takes the row first, then Read sets
 * the columns declared here.
 */
namespace Ringhold;

/// <summary>The stats of building cards.</summary>
public sealed class BuildingExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, BuildingExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData : StrategyRow
    {
        public SheetData(CsvRow row)
            : base(row)
        {
        }

        public int id { get; init; }
        public string name { get; init; } = "";
        public int health { get; init; }
        public float radius { get; init; }
        public float range { get; init; }
        public float firerate { get; init; }
        public int population { get; init; }
    }

    /// <summary>
    /// The Whole columns reject fractions, so a health of "2.5" throws, while radius, range and
    /// firerate accept them.
    /// </summary>
    private static SheetData Read(CsvRow row) => new(row)
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        health = row.Whole("health"),
        radius = row.Number("radius"),
        range = row.Number("range"),
        firerate = row.Number("firerate"),
        population = row.Whole("population"),
    };
}

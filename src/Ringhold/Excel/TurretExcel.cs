/*
 * Turns CSV rows into turret records keyed by id. As with enemies, Read first passes the row to
 * the StrategyRow constructor for the strategy columns and then sets the turret's own columns in
 * the initializer. The base table keeps the records in row order and throws if an id occurs twice.
 */
namespace Ringhold;

/// <summary>The stats of turret cards.</summary>
public sealed class TurretExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, TurretExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData : StrategyRow
    {
        /// <summary>
        /// The row is needed here because the base constructor reads the strategies and their
        /// values from it. The initializer in Read runs afterwards and leaves them alone.
        /// </summary>
        public SheetData(CsvRow row)
            : base(row)
        {
        }

        public int id { get; init; }
        public string name { get; init; } = "";
        public int health { get; init; }
        public float range { get; init; }

        /// <summary>The turret takes no target closer than this.</summary>
        public float forbidrange { get; init; }
        public int attack { get; init; }
        public float firerate { get; init; }
        public float bulletSplash { get; init; }
        public float radius { get; init; }
        public int targetamount { get; init; }
        public string bulletname { get; init; } = "";
        public int population { get; init; }
    }

    private static SheetData Read(CsvRow row) => new(row)
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        health = row.Whole("health"),
        range = row.Number("range"),
        forbidrange = row.Number("forbidrange"),
        attack = row.Whole("attack"),
        firerate = row.Number("firerate"),
        bulletSplash = row.Number("bulletSplash"),
        radius = row.Number("radius"),
        targetamount = row.Whole("targetamount"),
        bulletname = row.Text("bulletname"),
        population = row.Whole("population"),
    };
}

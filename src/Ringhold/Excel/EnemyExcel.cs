/*
 * Turns CSV rows into enemy records keyed by id. The base table calls Read for each row, and Read
 * fills a record in two stages: the StrategyRow constructor takes the strategy columns, then the
 * initializer takes the enemy's own. A repeated id makes the table's constructor throw.
 */
namespace Ringhold;

/// <summary>The stats of enemies.</summary>
public sealed class EnemyExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, EnemyExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData : StrategyRow
    {
        /// <summary>
        /// Passing the row on is what fills the strategy lists. They have no defaults of their own,
        /// so a record can't be built from an initializer alone.
        /// </summary>
        public SheetData(CsvRow row)
            : base(row)
        {
        }

        public int id { get; init; }
        public string name { get; init; } = "";
        public EnemyTag[] enemytags { get; init; } = [];
        public int armour { get; init; }
        public int health { get; init; }
        public float range { get; init; }
        public int attack { get; init; }
        public float attackSpeed { get; init; }
        public float moveSpeed { get; init; }
        public float bulletSplash { get; init; }
        public float bonusrate { get; init; }
        public string bulletName { get; init; } = "";
    }

    private static SheetData Read(CsvRow row) => new(row)
    {
        id = row.Whole("id"),
        name = row.Text("name"),
        enemytags = row.Members<EnemyTag>("enemytags"),
        armour = row.Whole("armour"),
        health = row.Whole("health"),
        range = row.Number("range"),
        attack = row.Whole("attack"),
        attackSpeed = row.Number("attackSpeed"),
        moveSpeed = row.Number("moveSpeed"),
        bulletSplash = row.Number("bulletSplash"),
        bonusrate = row.Number("bonusrate"),
        bulletName = row.Text("bulletName"),
    };
}

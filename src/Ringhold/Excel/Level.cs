namespace Ringhold;

/// <summary>
/// The waves of one level. The header names the enemy of each column, as in "enemy1=Grunt", and a cell holds the
/// count for a normal play and the count for a challenge, as in "4|6". Unused columns may be left out.
/// </summary>
public sealed class Level : ExcelTable<int, Level.SheetData>
{
    public const int EnemyColumns = 8;
    public const string NoEnemy = "no";

    public Level(CsvSheet sheet)
        : base(sheet, Read, "wave", row => row.wave)
    {
        enemyArray = [.. Enumerable.Range(1, EnemyColumns).Select(n => sheet.LabelOf(EnemyColumn(n)) ?? NoEnemy)];
        EnemyList = [.. enemyArray.Where(name => name != NoEnemy)];
    }

    /// <summary>The enemy of each of the eight columns, <see cref="NoEnemy"/> for an unused one.</summary>
    public string[] enemyArray { get; }

    public List<string> EnemyList { get; }

    public sealed record SheetData
    {
        public int wave { get; init; }
        public EventType[] eventtype { get; init; } = [];

        /// <summary>Where the wave enters, in degrees counter-clockwise from the right.</summary>
        public float direction { get; init; }

        /// <summary>The wave's place on the battle's timeline, in seconds.</summary>
        public float time { get; init; }

        /// <summary>The seconds over which its enemies are spread.</summary>
        public float last { get; init; }

        /// <summary>The seconds between the start of the wave before and its own.</summary>
        public float interval { get; init; }

        /// <summary>For each enemy column, the normal count and the challenge count.</summary>
        public float[][] enemies { get; init; } = [];

        /// <param name="enemyIndex">A position in <see cref="EnemyList"/>.</param>
        public float EnemyCount(int enemyIndex, bool challenge) => enemies[enemyIndex][challenge ? 1 : 0];
    }

    private static string EnemyColumn(int number) => $"enemy{number}";

    private static SheetData Read(CsvRow row) => new()
    {
        wave = row.Whole("wave"),
        eventtype = row.Members<EventType>("eventtype"),
        direction = row.Number("direction"),
        time = row.Number("time"),
        last = row.Number("last"),
        interval = row.Number("interval"),
        enemies = [.. Enumerable.Range(1, EnemyColumns).Select(n => ReadCounts(row, EnemyColumn(n)))],
    };

    private static float[] ReadCounts(CsvRow row, string column) => (row.Has(column) ? row.Numbers(column) : []) switch
    {
        [] => [0, 0],
        [var normal, var challenge] => [normal, challenge],
        _ => throw row.Fault(column, "expected two counts, as in 4|6"),
    };
}

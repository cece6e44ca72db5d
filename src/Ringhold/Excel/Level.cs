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
        enemyArray = [.. Enumerable.Range(1, EnemyColumns).Select(n => sheet.LabelOf($"enemy{n}") ?? NoEnemy)];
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

        // Each holds the normal count and the challenge count.
        public float[] enemy1 { get; init; } = [0, 0];
        public float[] enemy2 { get; init; } = [0, 0];
        public float[] enemy3 { get; init; } = [0, 0];
        public float[] enemy4 { get; init; } = [0, 0];
        public float[] enemy5 { get; init; } = [0, 0];
        public float[] enemy6 { get; init; } = [0, 0];
        public float[] enemy7 { get; init; } = [0, 0];
        public float[] enemy8 { get; init; } = [0, 0];

        /// <param name="enemyIndex">A position in <see cref="EnemyList"/>.</param>
        public float[] Counts(int enemyIndex) =>
            ((ReadOnlySpan<float[]>)[enemy1, enemy2, enemy3, enemy4, enemy5, enemy6, enemy7, enemy8])[enemyIndex];

        public float EnemyCount(int enemyIndex, bool challenge) => Counts(enemyIndex)[challenge ? 1 : 0];
    }

    private static SheetData Read(CsvRow row) => new()
    {
        wave = row.Whole("wave"),
        eventtype = row.Members<EventType>("eventtype"),
        direction = row.Number("direction"),
        time = row.Number("time"),
        last = row.Number("last"),
        interval = row.Number("interval"),
        enemy1 = ReadCounts(row, "enemy1"),
        enemy2 = ReadCounts(row, "enemy2"),
        enemy3 = ReadCounts(row, "enemy3"),
        enemy4 = ReadCounts(row, "enemy4"),
        enemy5 = ReadCounts(row, "enemy5"),
        enemy6 = ReadCounts(row, "enemy6"),
        enemy7 = ReadCounts(row, "enemy7"),
        enemy8 = ReadCounts(row, "enemy8"),
    };

    private static float[] ReadCounts(CsvRow row, string column) => (row.Has(column) ? row.Numbers(column) : []) switch
    {
        [] => [0, 0],
        [var normal, var challenge] => [normal, challenge],
        _ => throw row.Fault(column, "expected two counts, as in 4|6"),
    };
}

/*
 * Reads each table from a CSV file into a typed sheet during construction. Five of the sheets also
 * get a dictionary keyed by name, which the lookup methods search; the others are reached through
 * their sheet properties. What a miss does depends on the table: enemies, slots and enemy
 * structures throw, while levels and achievements give null.
 */
namespace Ringhold;

/// <summary>Loads the game's tables and finds their rows by name.</summary>
public sealed class ExcelFactory
{
    /// <summary>
    /// Reads from the running host's content, so Runtime.Host must be in place before this is
    /// called.
    /// </summary>
    public ExcelFactory()
        : this(Runtime.Host.Content)
    {
    }

    public ExcelFactory(IFileStore content)
    {
        // The property's name doubles as the file's: BuildingExcel is read from
        // tables/BuildingExcel.csv, so renaming the property without the file breaks the load.
        CsvSheet Sheet(string table) => CsvSheet.Load(content, PathOf(table));

        BuildingExcel = new(Sheet(nameof(BuildingExcel)));
        EnemyExcel = new(Sheet(nameof(EnemyExcel)));
        // An index is built from its sheet's property, so it must come after the line that fills
        // that property.
        enemyDataDIC = EnemyExcel.IndexBy("name", row => row.name);
        TurretExcel = new(Sheet(nameof(TurretExcel)));
        SpellAreaExcel = new(Sheet(nameof(SpellAreaExcel)));
        SpellTargetExcel = new(Sheet(nameof(SpellTargetExcel)));
        SpellCircleExcel = new(Sheet(nameof(SpellCircleExcel)));
        SpellLineExcel = new(Sheet(nameof(SpellLineExcel)));
        SlotDataExcel = new(Sheet(nameof(SlotDataExcel)));
        slotDataDIC = SlotDataExcel.IndexBy("name", row => row.name);
        LevelDataExcel = new(Sheet(nameof(LevelDataExcel)));
        levelDataDIC = LevelDataExcel.IndexBy("levelname", row => row.levelname);
        RuneExcel = new(Sheet(nameof(RuneExcel)));
        BaseExcel = new(Sheet(nameof(BaseExcel)));
        EStructureExcel = new(Sheet(nameof(EStructureExcel)));
        estructureDIC = EStructureExcel.IndexBy("name", row => row.name);
        SpellFuncExcel = new(Sheet(nameof(SpellFuncExcel)));
        AchievementExcel = new(Sheet(nameof(AchievementExcel)));
        achievementDIC = AchievementExcel.IndexBy("name", row => row.name);
        MapExcel = new(Sheet(nameof(MapExcel)));
    }

    public BuildingExcel BuildingExcel { get; }
    public EnemyExcel EnemyExcel { get; }
    public TurretExcel TurretExcel { get; }
    public SpellAreaExcel SpellAreaExcel { get; }
    public SpellTargetExcel SpellTargetExcel { get; }
    public SpellCircleExcel SpellCircleExcel { get; }
    public SpellLineExcel SpellLineExcel { get; }
    public SlotDataExcel SlotDataExcel { get; }
    public LevelDataExcel LevelDataExcel { get; }
    public RuneExcel RuneExcel { get; }
    public BaseExcel BaseExcel { get; }
    public EStructureExcel EStructureExcel { get; }
    public SpellFuncExcel SpellFuncExcel { get; }
    public AchievementExcel AchievementExcel { get; }
    public MapExcel MapExcel { get; }

    public IReadOnlyDictionary<string, EnemyExcel.SheetData> enemyDataDIC { get; }
    public IReadOnlyDictionary<string, SlotDataExcel.SheetData> slotDataDIC { get; }
    public IReadOnlyDictionary<string, LevelDataExcel.SheetData> levelDataDIC { get; }
    public IReadOnlyDictionary<string, EStructureExcel.SheetData> estructureDIC { get; }
    public IReadOnlyDictionary<string, AchievementExcel.SheetData> achievementDIC { get; }

    public static string PathOf(string table) => $"tables/{table}.csv";

    /// <summary>
    /// Throws a ContentException that gives the table's path and the missing name, so the result
    /// needs no null check.
    /// </summary>
    public SlotDataExcel.SheetData GetSlotDataByName(string name) => Require(slotDataDIC, nameof(SlotDataExcel), name);

    public EnemyExcel.SheetData GetEnemyDataByName(string name) => Require(enemyDataDIC, nameof(EnemyExcel), name);

    public EStructureExcel.SheetData GetEStructureDataByName(string name) =>
        Require(estructureDIC, nameof(EStructureExcel), name);

    /// <summary>
    /// Gives null without a word in the log, so the caller must deal with an unknown level.
    /// </summary>
    public LevelDataExcel.SheetData? GetLevelDataByName(string name) => levelDataDIC.GetValueOrDefault(name);

    public AchievementExcel.SheetData? GetAchDataByName(string name)
    {
        // TryGetValue leaves the row null on a miss, so an unknown achievement is logged and null
        // goes back to the caller.
        if (!achievementDIC.TryGetValue(name, out var row))
            Log.Info("不存在该成就：" + name);
        return row;
    }

    // These names come from the tables themselves, so a miss means that the content contradicts itself.
    private static TRow Require<TRow>(IReadOnlyDictionary<string, TRow> index, string table, string name) =>
        index.GetValueOrDefault(name) ?? throw new ContentException(PathOf(table), $"no row is named \"{name}\"");
}

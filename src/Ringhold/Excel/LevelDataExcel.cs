/*
 * Turns CSV rows into level records. The base table runs Read on each row and keeps the results in
 * dataArray in the order of the rows, without sorting by id, so the order of the file is the order
 * of the campaign. It also indexes them by id and throws if one occurs twice.
 */
namespace Ringhold;

/// <summary>The levels in campaign order, with their rules, rewards and challenges.</summary>
public sealed class LevelDataExcel(IEnumerable<CsvRow> rows)
    : ExcelTable<int, LevelDataExcel.SheetData>(rows, Read, "id", row => row.id)
{
    public sealed record SheetData
    {
        public int id { get; init; }
        /// <summary>
        /// Only id is checked for duplicates here. A lookup by name needs its own IndexBy call,
        /// which throws if two levels share a name.
        /// </summary>
        public string levelname { get; init; } = "";
        public LevelMode levelmode { get; init; }
        public LevelType leveltype { get; init; }

        /// <summary>The radius of the playing field.</summary>
        public float centerrange { get; init; }

        /// <summary>Coins at the start.</summary>
        public int initcrystal { get; init; }
        public int population { get; init; }
        public ChallengeRuleName[] basicrules { get; init; } = [];
        /// <summary>
        /// Slots, structures and enemies are kept as plain text, so Read doesn't check that such
        /// names exist, whereas runes, abilities and rules are read as enum members.
        /// </summary>
        public string[] unlockslot { get; init; } = [];
        public string[] unlockestructure { get; init; } = [];
        public RuneName[] unlockrune { get; init; } = [];
        public BonusAbility[] unlockability { get; init; } = [];
        public string[] enemyunlock { get; init; } = [];
        /// <summary>
        /// Read fills the challenge columns whatever this flag says, so a level without a challenge
        /// still carries their values.
        /// </summary>
        public bool haschallenge { get; init; }
        public int challengepopulation { get; init; }
        public int challengeslotcount { get; init; }
        public string[] challengeslots { get; init; } = [];
        public string[] forbidslots { get; init; } = [];
        public string[] recommendslots { get; init; } = [];
        public int challengerunecount { get; init; }
        public RuneName[] challengerunes { get; init; } = [];
        public ChallengeRuleName[] challengerules { get; init; } = [];

        /// <summary>One value for each of <see cref="challengerules"/>.</summary>
        public float[] challengevalues { get; init; } = [];
    }

    /// <summary>
    /// Each column has the same name as its property, so renaming one means changing the CSV header
    /// too. None is tested with Has first, as Level does for the enemy columns that may be left
    /// out.
    /// </summary>
    private static SheetData Read(CsvRow row) => new()
    {
        id = row.Whole("id"),
        levelname = row.Text("levelname"),
        levelmode = row.Member<LevelMode>("levelmode"),
        leveltype = row.Member<LevelType>("leveltype"),
        centerrange = row.Number("centerrange"),
        initcrystal = row.Whole("initcrystal"),
        population = row.Whole("population"),
        basicrules = row.Members<ChallengeRuleName>("basicrules"),
        unlockslot = row.Texts("unlockslot"),
        unlockestructure = row.Texts("unlockestructure"),
        unlockrune = row.Members<RuneName>("unlockrune"),
        unlockability = row.Members<BonusAbility>("unlockability"),
        enemyunlock = row.Texts("enemyunlock"),
        haschallenge = row.Flag("haschallenge"),
        challengepopulation = row.Whole("challengepopulation"),
        challengeslotcount = row.Whole("challengeslotcount"),
        challengeslots = row.Texts("challengeslots"),
        forbidslots = row.Texts("forbidslots"),
        recommendslots = row.Texts("recommendslots"),
        challengerunecount = row.Whole("challengerunecount"),
        challengerunes = row.Members<RuneName>("challengerunes"),
        challengerules = row.Members<ChallengeRuleName>("challengerules"),
        challengevalues = row.Numbers("challengevalues"),
    };
}

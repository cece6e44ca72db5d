using System.Globalization;

namespace Ringhold;

/// <summary>The progress of one save slot. The properties, in this order, are the keys of its file.</summary>
public sealed class SaveData
{
    /// <summary>The level table's first row, which marks the start of the campaign and is never played.</summary>
    public const string StartMarker = "1-0";

    /// <summary>The mark of a level passed on the hardest difficulty.</summary>
    public const int BestResult = 3;

    private const double FallbackVersion = 0.58;
    private const int LevelsToRuleAChapter = 8;
    private static readonly string[] startingCards = ["Collector", "Cannon"];
    private static readonly int[] medalGoals = [5, 15, 30, 45, 55];

    /// <summary>The version of the game that created the record.</summary>
    public double Version { get; set; } = CurrentVersion();
    public int DefaultDif { get; set; } = 1;
    public List<string> PickedSlots { get; set; } = [];
    public List<int> PickedRunes { get; set; } = [];

    /// <summary>For each level passed, the best difficulty it was passed on plus one.</summary>
    public Dictionary<string, int> LevelInfos { get; set; } = new() { [StartMarker] = 0 };
    public Dictionary<string, int> LevelChallengeInfos { get; set; } = [];

    /// <summary>The levels whose tutorial was completed.</summary>
    public List<string> LevelGuideInfos { get; set; } = [];
    public List<string> AchInfos { get; set; } = [];

    // The rest follows from the levels passed, and is rebuilt whenever a record is loaded.
    public int MaxSlotAmount { get; set; }
    public int CurrentBadge { get; set; }
    public int MaxBadge { get; set; }
    public List<string> AllSlots { get; set; } = [];
    public List<string> UnlockedSlots { get; set; } = [];
    public List<string> AllOrcs { get; set; } = [];
    public List<string> UnlockedOrcs { get; set; } = [];
    public List<string> AllEStructures { get; set; } = [];
    public List<string> UnlockedEStructures { get; set; } = [];

    private static IEnumerable<LevelDataExcel.SheetData> Campaign =>
        GameData.ExcelFactory.LevelDataExcel.dataArray.Where(level => level.id > 0).OrderBy(level => level.id);

    private static int LastLevelId => LevelNamed(GameData.Instance.Config.MaxLevel).id;

    /// <summary>Rebuilds everything that follows from the levels passed.</summary>
    public void OnDataLoaded()
    {
        AutoUnlockSlots();
        UpdateMedals();
    }

    public void AutoUnlockSlots()
    {
        AllSlots = [.. startingCards, .. Campaign.SelectMany(level => level.unlockslot)];
        AllOrcs = [.. Campaign.SelectMany(level => level.enemyunlock)];
        AllEStructures = [.. Campaign.SelectMany(level => level.unlockestructure)];

        var passed = LevelsUpTo(LastLevelId).Where(level => LevelInfos.ContainsKey(level.levelname)).ToList();
        UnlockedSlots = [.. startingCards, .. passed.SelectMany(level => level.unlockslot)];
        UnlockedOrcs = [.. passed.SelectMany(level => level.enemyunlock)];
        UnlockedEStructures = [.. passed.SelectMany(level => level.unlockestructure)];
        MaxSlotAmount = GameData.Instance.Config.InitSlotAmount
            + passed.SelectMany(level => level.unlockability).Count(gift => gift == BonusAbility.NewBlueprintSlot);
    }

    public void UpdateMedals()
    {
        var levels = LevelsUpTo(LastLevelId);
        MaxBadge = levels.Count + levels.Count(level => level.haschallenge);
        CurrentBadge = levels.Count(level => LevelInfos.ContainsKey(level.levelname))
            + levels.Count(level => level.haschallenge && LevelChallengeInfos.ContainsKey(level.levelname));
    }

    /// <summary>Forgets all passes and tutorials, then passes every level up to the one of that id.</summary>
    public void UnlockLevels(int level)
    {
        var levels = LevelsUpTo(level);
        LevelInfos = levels.ToDictionary(row => row.levelname, _ => BestResult);
        LevelChallengeInfos = levels.Where(row => row.haschallenge).ToDictionary(row => row.levelname, _ => BestResult);
        LevelGuideInfos = [];
    }

    public void UnlockData(string level)
    {
        UnlockLevels(Math.Min(LevelNamed(level).id, LastLevelId));
        AutoUnlockSlots();
    }

    /// <summary>Keeps the best result of a level. A challenge won also counts for a level that had no result.</summary>
    /// <returns>Whether this was the first win of the level in that mode.</returns>
    public bool RecordWin(string level, int difficulty, bool challenge)
    {
        var results = challenge ? LevelChallengeInfos : LevelInfos;
        var isFirst = !results.TryGetValue(level, out var best);
        results[level] = Math.Max(best, difficulty + 1);
        if (isFirst)
            LevelInfos.TryAdd(level, difficulty + 1);
        return isFirst;
    }

    public void CheckLevelAchievement()
    {
        var medals = medalGoals.TakeWhile(goal => CurrentBadge >= goal).Select((_, rank) => $"MEDAL{rank}");
        var chapters = LevelInfos.Keys
            .CountBy(level => level.Split('-')[0])
            .Where(chapter => chapter.Value >= LevelsToRuleAChapter)
            .Select(chapter => "DOM" + chapter.Key);
        var challenges = LevelChallengeInfos
            .Where(pass => pass.Value >= BestResult)
            .Select(pass => "CHALLENGE" + pass.Key);
        UnlockAch([.. medals, .. chapters, .. challenges]);
    }

    /// <summary>Records and announces those of the achievements that are new.</summary>
    public void UnlockAch(List<string> achs)
    {
        var earned = achs.Except(AchInfos).ToList();
        AchInfos.AddRange(earned);
        if (earned.Count > 0)
            GameSave.Instance.AnnounceAchievements(earned);
    }

    internal static LevelDataExcel.SheetData LevelNamed(string name) => GameData.ExcelFactory.GetLevelDataByName(name)
        ?? throw new ContentException(ExcelFactory.PathOf(nameof(LevelDataExcel)), $"no level is named \"{name}\"");

    /// <summary>Makes a record from a file safe to play with, keeping all of it that makes sense.</summary>
    internal void Repair()
    {
        DefaultDif = Maths.Clamp(DefaultDif, 0, GameData.MaxDifficulty);
        PickedSlots = [.. Names(PickedSlots).Where(GameData.ExcelFactory.slotDataDIC.ContainsKey)];
        PickedRunes ??= [];
        LevelInfos = Results(LevelInfos ?? new() { [StartMarker] = 0 });
        LevelChallengeInfos = Results(LevelChallengeInfos ?? []);
        LevelGuideInfos = Names(LevelGuideInfos);
        AchInfos = Names(AchInfos);

        // JSON can put a null wherever it likes, whatever the properties declare.
        static List<string> Names(List<string>? stored) => [.. (stored ?? []).OfType<string>().Distinct()];

        static Dictionary<string, int> Results(Dictionary<string, int> stored) =>
            stored.ToDictionary(pass => pass.Key, pass => Maths.Clamp(pass.Value, 0, BestResult));
    }

    private static List<LevelDataExcel.SheetData> LevelsUpTo(int id) => [.. Campaign.Where(level => level.id <= id)];

    private static double CurrentVersion()
    {
        if (double.TryParse(GameData.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var version))
            return version;

        Log.Error("版本号格式非法: " + GameData.Version);
        return FallbackVersion;
    }
}

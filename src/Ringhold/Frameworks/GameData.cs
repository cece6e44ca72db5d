using System.Globalization;
using System.Reflection;

namespace Ringhold;

/// <summary>
/// The configuration, the factories, the selected level and the game speed: what lasts for the whole run.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    public const int MaxDifficulty = 2;

    /// <summary>
    /// For the range queries: no inner limit, so that even what stands exactly at the centre is found.
    /// </summary>
    public const float NoForbidRange = -1;

    public const int EnvironmentLayer = 1 << Layers.Environment;
    public const int StructureLayer = 1 << Layers.Structure;
    public const int EnemyStructureLayer = 1 << Layers.EnemyStructure;
    public const int StructureAndEnvrionmentLayer = StructureLayer | EnvironmentLayer;
    public const int SelectableLayer = StructureAndEnvrionmentLayer | EnemyStructureLayer;

    private static readonly float[] difEnemyAttackSpeedModifys = [0.8f, 1, 1.2f];
    private static readonly float[] difEnemyAmountModifys = [0.75f, 1, 1.4f];
    private static Random random = new(0);

    public required GameConfig Config { get; init; }

    public required Color BasicTextColor { get; init; }

    public required Color SecondTextColor { get; init; }

    public required Color WarningColor { get; init; }

    public required Color GoodColor { get; init; }

    public required Color TurretRangeColor { get; init; }

    public required Color UnplaceableColor { get; init; }

    public required IReadOnlyList<EnvrionmentPreset> environmentPresets { get; init; }

    /// <summary>The application's version, a plain decimal.</summary>
    public static string Version { get; } =
        typeof(GameData).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static bool IsChallengeMode { get; set; }

    public static string CurrentLevelName { get; set; } = "";

    public static Level CurrentLevel { get; set; } = null!;

    public static LevelDataExcel.SheetData CurrentLevelData { get; set; } = null!;

    public static int CurrentDifficulty { get; set => field = Maths.Clamp(value, 0, MaxDifficulty); }

    /// <summary>The rules of the selected level. They outlive the battle scene, so a restart reuses them.</summary>
    public static List<ChallengeRule> CurrentRules { get; } = [];

    public static float DifEnemyAttackSpeedModifys => difEnemyAttackSpeedModifys[CurrentDifficulty];

    public static float DifEnemyAmountModify => difEnemyAmountModifys[CurrentDifficulty];

    /// <summary>The time scale outside drags and pauses. A change made during a drag waits for its end.</summary>
    public static float DefaultGameSpeed
    {
        get;
        set
        {
            field = value;
            GameRes.IsDragging = GameRes.IsDragging;
        }
    }

    public static int CurrentSpeedIndex
    {
        get;
        set
        {
            var steps = Instance.Config.GameSpeedSets;
            field = value >= steps.Length ? 0 : value;
            DefaultGameSpeed = steps[field];
        }
    }

    public void Initialize()
    {
        MakeFactories();
        CurrentRules.Clear();
        CurrentSpeedIndex = 0;
        IsChallengeMode = false;
        if (!Config.TestMode)
            return;

        CurrentDifficulty = Config.DefaultDifficulty;
        if (!SelectLevel(Config.SelectedLevel))
            throw new ContentException(nameof(LevelDataExcel), $"there is no level named {Config.SelectedLevel}");
        SelectMode(Config.IsChallenge);
    }

    /// <summary>Makes a level the current one, with its row and its waves.</summary>
    /// <returns>False, with nothing changed, if no playable level has that name.</returns>
    public static bool SelectLevel(string levelName)
    {
        // Row 0 only marks the start of the campaign, and has no waves.
        if (ExcelFactory.GetLevelDataByName(levelName) is not { id: > 0 } row)
            return false;
        CurrentLevelName = levelName;
        CurrentLevelData = row;
        CurrentLevel = WaveFactory.GetLevel(levelName);
        return true;
    }

    /// <summary>Chooses the basic play or the challenge of the current level, and makes its rules afresh.</summary>
    public static void SelectMode(bool challenge)
    {
        var level = CurrentLevelData;
        IsChallengeMode = challenge;
        CurrentRules.Clear();
        foreach (var rule in level.basicrules)
            AddRule(rule, 0);
        for (var i = 0; challenge && i < level.challengerules.Length; i++)
            AddRule(level.challengerules[i], level.challengevalues[i]);
    }

    public static void InitRandom(int seed) => random = new Random(seed);

    /// <summary>
    /// A point at the range, within the offset either side of the angle, drawn from the level's own sequence.
    /// </summary>
    public static Vector2 GetRandomDirRange(float range, float angle, float offset) =>
        Maths.Direction(angle - offset + 2 * offset * (float)random.NextDouble()) * range;

    public static Vector2 GetDir(float range, float angle, float offset) => Maths.Direction(angle + offset) * range;

    public static CircleCollider? GetRayCastObject(Vector2 pos, int layer) => Physics.Pick(pos, layer);

    /// <summary>The entity under a point of the board.</summary>
    public static T? Pick<T>(Vector2 pos, int layer) where T : class =>
        GetRayCastObject(pos, layer)?.SceneObject.Find<T>();

    public static EnvrionmentPreset GetEnvironmentPreset(LevelType levelType) =>
        Instance.environmentPresets.FirstOrDefault(preset => preset.LevelType == levelType,
            new EnvrionmentPreset { DecoSprites = [] });

    /// <summary>
    /// Distinct random indices from minIndex up to total; all of them, in order, if there are too few.
    /// </summary>
    public static List<int> SelectNoRepeat(int total, int number, int minIndex)
    {
        var candidates = FrameLists.Take<int>();
        for (var i = minIndex; i < total; i++)
            candidates.Add(i);
        if (candidates.Count < number)
            return candidates;

        var picks = FrameLists.Take<int>();
        while (picks.Count < number)
        {
            var index = Rng.Shared.Next(candidates.Count);
            picks.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return picks;
    }

    public static string? KeycodeToString(Key keyCode)
    {
        if (keyCode is >= Key.Alpha0 and <= Key.Alpha9)
            return (keyCode - Key.Alpha0).ToString(CultureInfo.InvariantCulture);
        Log.Warning("不存在该KeycodeString" + keyCode);
        return null;
    }

    private static void AddRule(ChallengeRuleName name, float value)
    {
        if (ChallengeFactory.GetInstance((int)name) is not { } rule)
            return;
        rule.KeyValue = value;
        CurrentRules.Add(rule);
    }
}

namespace Ringhold.Dev;

/// <summary>Battle after battle in one game, which must leave nothing behind.</summary>
internal sealed class BattleRun(SoakOptions options) : SoakRun("battles", options)
{
    private const int FramesPerBattle = 900;
    private const int MostGrowthKb = 2048;

    // A reference that the next use overwrites pins one battle; a leak would pin one after another.
    private const int MostRemembered = 2;

    private readonly List<WeakReference> fought = [];

    public override void Run() => Attempt(() =>
    {
        var dice = new Random(Options.Seed);
        using var rig = Rig.StartGame(SceneNames.Menu, seed: Options.Seed, tutorial: true, configure: config =>
            (config.EnableGameSave, config.DefaultUnlock) = (false, config.MaxLevel));
        var levels = GameData.ExcelFactory.LevelDataExcel.dataArray.Where(level => level.id > 0).ToArray();
        dice.Shuffle(levels);
        var (battles, lap) = Options.Short ? (8, 4) : (200, levels.Length);

        var before = TakeCensus(rig);
        var warmKb = 0L;
        for (var battle = 1; battle <= battles; battle++)
        {
            Fight(rig, levels[battle % lap], dice);
            // The first lap fills the caches of pictures, tables and texts, which are meant to stay.
            if (battle == lap)
                warmKb = MemoryKb(rig);
        }

        Print("battles", battles);
        Attempt(() => CompareMemory(warmKb, MemoryKb(rig)));
        Compare(before, TakeCensus(rig));
    });

    private static List<(string, string)> TakeCensus(Rig rig)
    {
        ShowSameMap(rig);
        return Census.Take();
    }

    private static long MemoryKb(Rig rig)
    {
        // The game remembers its last battle until the next, so both readings follow the same one.
        Enter(rig, "1-1", challenge: false);
        ShowSameMap(rig);
        // Drawing keeps room for the busiest frame of its scene until it draws the next scene, and the monkey draws
        // now and then. One picture of the map lets go of what some battle's crowded frame needed.
        rig.Draw().Dispose();
        return GC.GetTotalMemory(forceFullCollection: true) / 1024;
    }

    private static void ShowSameMap(Rig rig)
    {
        RestoreProgress();
        rig.MoveTo(Vector2.Zero);
        rig.ReopenMap();
        rig.SkipAnnouncements();
        rig.Run(10);
    }

    // The monkey finds the button that resets it.
    private static void RestoreProgress() => MenuManager.Progress.UnlockData(GameData.Instance.Config.MaxLevel);

    private static void Enter(Rig rig, string level, bool challenge)
    {
        RestoreProgress();
        GameData.SelectLevel(level);
        GameData.SelectMode(challenge);
        GameLoop.Instance.LoadScene(SceneNames.Battle);
        rig.WaitForScene();
    }

    private void Fight(Rig rig, LevelDataExcel.SheetData level, Random dice)
    {
        Enter(rig, level.levelname, level.haschallenge && dice.OneIn(2));
        fought.Add(new WeakReference(BattleManager.Instance));

        var monkey = new Monkey(rig, dice, new Travelogue());
        monkey.PlayUntilFighting();
        monkey.Play(FramesPerBattle);
        monkey.GoToMap();
    }

    private static void Compare(List<(string Kind, string Name)> before, List<(string Kind, string Name)> after)
    {
        var (had, has) = (before.ToLookup(one => one.Kind), after.ToLookup(one => one.Kind));
        foreach (var kind in Census.Kinds)
            Print("battles_" + kind, $"{had[kind].Count()} -> {has[kind].Count()}");
        var changes = after.CountBy(one => one).Except(before.CountBy(one => one)).ToList();
        SoakFailure.Unless(changes.Count == 0 && before.Count == after.Count,
            "Not back where it began: " + string.Join(", ", changes));
    }

    private void CompareMemory(long warmKb, long lastKb)
    {
        var remembered = fought.Count(battle => battle.IsAlive);
        Print("battles_memory_kb", $"{warmKb} -> {lastKb}");
        Print("battles_still_in_memory", remembered);
        SoakFailure.Unless(lastKb - warmKb <= MostGrowthKb, "Memory grows from battle to battle.");
        SoakFailure.Unless(remembered <= MostRemembered, "Something holds on to battles that are over.");
    }
}

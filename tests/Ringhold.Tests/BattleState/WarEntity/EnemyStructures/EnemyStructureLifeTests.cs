/*
 * Puts every enemy structure named in the table through two lives and checks that it leaves only
 * the listed changes and starts again as new. Live drives one life: it takes a Ledger of the
 * shared battle values, writes down a story at fixed times, ends the structure and returns what
 * still differs. The first life ends without a kill and the second with one, so the two stories
 * must match while the remains may differ as the two dictionaries say. Further tests cover
 * handlers added at run time, and events that reach structures already gone or stopped.
 */
using System.Text;

namespace Ringhold.Tests;

public sealed class EnemyStructureLifeTests
{
    // All that is meant to outlast an enemy structure, beside crystals, enemies and scrolls.
    private static readonly Dictionary<string, string> leftByAnyEnd = new()
    {
        ["OldOak"] = "population +2",
        ["SnowMan"] = "blizzard -0.4",
        ["Rubble"] = "objects +1",
    };

    /// <summary>
    /// These entries replace those above when the structure is killed; a name missing here must
    /// leave the same after a kill as after any other end.
    /// </summary>
    private static readonly Dictionary<string, string> leftByKill = new()
    {
        ["AppleTree"] = "population +1",
        ["Altar"] = "fire rate +0.2",
        ["Clam"] = "collect rate +0.25",
        ["Cage"] = "structures +1",
        ["FaultStone"] = "hostiles +1",
    };

    /// <summary>
    /// Takes the second comma-separated field of each row after the header, so a new row in the
    /// table is tested without a change here. No field before the name may contain a comma.
    /// </summary>
    public static TheoryData<string> Names => [.. Encoding.UTF8
        .GetString(ContentFolder.Open().Read("tables/EStructureExcel.csv"))
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(row => row.Split(',')[1])];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachLeavesOnlyWhatItShouldAndStartsItsNextLifeAsNew(string name)
    {
        // Heat points exist only in the desert, so elsewhere their handlers would go untested.
        using var arena = new Arena(new() { Type = LevelType.Desert });
        arena.Base.CurrentHealth = arena.Base.MaxHealth = 100000;

        var first = Live(arena, name, kill: false);
        var second = Live(arena, name, kill: true);

        // Only the same object coming back shows that its state was reset.
        Assert.Same(first.Hostile, second.Hostile);
        Assert.Equal(first.Story, second.Story);
        Assert.Equal(leftByAnyEnd.GetValueOrDefault(name, ""), first.Left);
        Assert.Equal(leftByKill.GetValueOrDefault(name) ?? first.Left, second.Left);
        Assert.Empty(arena.Rig.Problems);
    }

    [Fact]
    public void EveryHandlerThatDoesSomethingIsOnSomeTemplate()
    {
        using var arena = new Arena(begin: false);

        var used = Resources.LoadAll<Template>(ResourcePaths.EnemyStructure)
            .SelectMany(template => template.Assemble().Components).Select(component => component.GetType());
        var handlers = typeof(EnemyStructureHandler).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(EnemyStructureHandler)) && !type.IsAbstract);

        // Goes through all concrete handler types, so a new one that no template carries fails
        // here until it is put on a template or listed as an exception.
        Assert.Equal([typeof(ES_ProtectEnemy)], handlers.Except(used));
    }

    [Fact]
    public void NeitherTheGoneNorThoseOfAnEndedBattleHearItsEvents()
    {
        using var arena = new Arena();
        var crackedEgg = arena.PutHostile("MonsterEgg", 4);
        // The wave follows with no frame in between, so a destroyed egg must stop listening at
        // once and not only when it is removed.
        arena.Hit(crackedEgg, 9999);
        BattleNews.Wave(EventType.Final);

        EnemyStructure[] standing =
        [
            arena.PutHostile("MonsterEgg", 4, 2), arena.PutHostile("NullStone", 6), arena.PutHostile("ArcaneTower", -5),
        ];
        var ranges = standing.Select(hostile => hostile.Range).ToArray();
        // Stopping the collection stands for the end of the battle. The structures are still
        // there, but the egg must not hatch and the tower's range must not grow.
        GameEntity.EnemyStructureCollection.StopBehaviors();
        BattleNews.Wave(EventType.Final);
        BattleNews.Spell();

        Assert.Empty(GameEntity.AllEnemies());
        Assert.Equal(ranges, standing.Select(hostile => hostile.Range));
    }

    [Fact]
    public void AHandlerAddedInOneLifeIsGoneInTheNext()
    {
        using var arena = new Arena();
        var chest = arena.PutHostile("Chest", 4);
        chest.AddHandler(chest.SceneObject.Add(new ES_AutoRecoverHandler()));
        chest.CurrentHealth = 50;
        arena.Run(0.1f);
        // The added handler heals 4 almost at once, so the unchanged 50 after six seconds of the
        // next life can only mean that it is gone.
        Assert.Equal(54, chest.CurrentHealth);

        chest.IsDie = true;
        arena.Run(0.1f);
        Assert.Same(chest, arena.PutHostile("Chest", 4));
        chest.CurrentHealth = 50;
        arena.Run(6);
        Assert.Equal(50, chest.CurrentHealth);
    }

    [Fact]
    public void AHandlerThatTakesItselfOutWhenAddedNeverStartsALife()
    {
        using var arena = new Arena();
        var chest = arena.PutHostile("Chest", 4);
        // Outside the desert this handler withdraws as it is added; an empty list shows that it
        // never got to register its heat point.
        chest.AddHandler(chest.SceneObject.Add(new ES_HeatPointHandler { heatRange = 2 }));
        arena.Run(0.1f);

        Assert.Empty(GameEntity.HeatPoints);
    }

    private static (EnemyStructure Hostile, List<string> Story, string Left) Live(Arena arena, string name, bool kill)
    {
        var before = Ledger();
        var hostile = arena.PutHostile(name, 2.4f);
        // Range can grow during a life, so the second life has to begin again at the value from
        // the data.
        Assert.Equal(hostile.EStructureData.range, hostile.Range);
        List<string> story = [];

        // The notes fall at 1 s, at 30 s, and 5 s after a spell and the final wave, so slow
        // effects and reactions to events both enter the story.
        Note(after: 1);
        Note(after: 29);
        BattleNews.Spell();
        BattleNews.Wave(EventType.Final);
        Note(after: 5);

        // The triple rate makes the blow deadly even for a structure that reduces damage. Setting
        // IsDie afterwards ends the spared life, and must change nothing for one already killed.
        if (kill)
            arena.Hit(hostile, 9999, rate: 3);
        hostile.IsDie = true;
        arena.Run(2);
        // The events are sent again to a structure that is gone; any reaction would show up in the
        // final changes.
        BattleNews.Spell();
        BattleNews.Wave(EventType.Final);
        ClearEnemies();
        arena.Run(1);
        return (hostile, story, Changes(before, Ledger()));

        void Note(float after)
        {
            arena.Run(after);
            // The damage stays blank for anything that is not an OrcTurret. Steal is kept out of
            // the story but still counts in what is left at the end.
            story.Add($"{hostile.IsDie} {hostile.Range:F2} {(hostile as OrcTurret)?.FinalDamage} " +
                $"{hostile.OnHitStrategies.Count} {GameEntity.AllEnemies().Count} " +
                Changes(before, Ledger(), "steal"));
            // Clearing after each note makes the next enemy count cover only what was released
            // since, and keeps a crowd from building up.
            ClearEnemies();
        }
    }

    private static void ClearEnemies() => GameEntity.AllEnemies().ForEach(enemy => enemy.IsDie = true);

    private static Dictionary<string, float> Ledger() => new()
    {
        ["population"] = GameRes.BonusPopulation,
        ["limit"] = GameRes.LimitPopulation,
        ["blizzard"] = GameRes.BlizzardLastModify,
        ["fire rate"] = GameRes.TurretFirerateIntensify,
        ["collect rate"] = GameRes.CollectRateIntensify,
        ["attack speed"] = GameRes.EnemyAttackSpeedModify,
        ["frost rate"] = GameRes.FrostRate,
        ["frost time"] = GameRes.FrostTimeModify,
        ["steal"] = GameRes.Steal,
        ["heat points"] = GameEntity.HeatPoints.OfType<EnemyStructureHandler>().Count(),
        ["forbid points"] = GameEntity.SpellForbidPoints.Count,
        ["hostiles"] = GameEntity.AllEnemyStructures().Count,
        ["structures"] = GameEntity.StructureCollection.Count,
        ["objects"] = GameEntity.EnvrionmentObjectCollection.Count,
    };

    /// <summary>
    /// Both ledgers must have the same keys. A value that went from 1 to 0.6 is written "blizzard
    /// -0.4", with a point in every culture, and changes up to 0.001 are dropped as rounding noise.
    /// No change gives an empty string.
    /// </summary>
    private static string Changes(
        Dictionary<string, float> before, Dictionary<string, float> after, string ignored = "") =>
        string.Join(", ", after
            .Select(entry => (entry.Key, Change: entry.Value - before[entry.Key]))
            .Where(entry => entry.Key != ignored && Math.Abs(entry.Change) > 0.001f)
            .Select(entry => FormattableString.Invariant($"{entry.Key} {entry.Change:+0.##;-0.##}")));
}

/*
 * Runs weather and night rules against the arena's clock and checks when each one starts, whom it
 * affects and when it stops. Most tests build their arena through Under, then place structures or
 * enemies and step time just short of or just past a threshold. Two tests call OnRuleUpdate on the
 * rule directly, so a long wait passes in one call without the rest of the battle moving. The last
 * test records two plays of the same battle with Play and compares them second by second.
 */
namespace Ringhold.Tests;

public sealed class WeatherRuleTests
{
    /// <summary>
    /// Looked up on each use, so it follows the current BattleManager. The gauge names do not match
    /// the rules that fill them: WaterProgress counts towards the quake and EarthquakeProgress
    /// towards the blizzard.
    /// </summary>
    private static WaveSystem Gauges => BattleManager.Instance.WaveSystem;

    /// <summary>
    /// The damage per tick fits 4% of the health, rounded: 50 gives 2, 62 gives 2.48 and so 2, and
    /// 90 gives 3.6 and so 4.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(62, 2)]
    [InlineData(90, 4)]
    public void TheThirdStructureInARowStartsAQuakeOfSixSeconds(int health, int damage)
    {
        using var arena = Under(ChallengeRuleName.EarthQuake, begin: false);
        var victim = arena.Place("Cannon", 3);
        victim.MaxHealth = health;
        victim.CurrentHealth = health;
        arena.Place("Cannon", -3);
        arena.Run(1.1f);
        Assert.Equal(health, victim.CurrentHealth);

        arena.Place("Cannon", 0, 3);
        Assert.Equal(1, Gauges.WaterProgress.CurrentWaterProgress);
        arena.Run(1.1f);
        Assert.Equal(health - damage, victim.CurrentHealth);

        // This brings the time since the third structure to 6.2 seconds, when the quake should be
        // over. The 3.1 seconds after it must change neither the health nor the camera position,
        // so the shaking has to leave the view at rest.
        arena.Run(5.1f);
        var (left, view) = (victim.CurrentHealth, Camera.Main.SceneObject.Position);
        arena.Run(3.1f);
        Assert.InRange(health - left, 5 * damage, 6 * damage);
        Assert.Equal((left, view), (victim.CurrentHealth, Camera.Main.SceneObject.Position));
    }

    /// <summary>
    /// Seven spells are announced as bare events and the eighth card is a placed structure, so both
    /// kinds count towards the same total. The count returns to 0 when the storm breaks, and the
    /// walker has thawed 10.1 seconds later.
    /// </summary>
    [Fact]
    public void TheEighthCardReleasesABlizzardThatSparesFlyers()
    {
        using var arena = Under(ChallengeRuleName.Blizzard);
        var (walker, flyer) = (arena.Dummy(6), arena.Dummy(-6, enemy: "Bat"));
        for (var i = 0; i < 7; i++)
            GameEvents.SpellCast(Arena.Card("Meteor"));
        arena.Run(2);
        Assert.Equal((7, false), (Gauges.EarthquakeProgress.ActiveTiles, walker.IsFrost));

        arena.Place("Bulwark", 0, 3);
        arena.Run(1.1f);
        Assert.Equal((0, true, false), (Gauges.EarthquakeProgress.ActiveTiles, walker.IsFrost, flyer.IsFrost));
        arena.Run(10.1f);
        Assert.False(walker.IsFrost);
        Assert.False(EnvrionmentCreator.Instance.blizzard.SceneObject.Get<ParticleSystem>().IsEmitting);
    }

    /// <summary>
    /// The unreduced series is 1, 1, 1, 1, 2, 3, 4, 4, 4. The reduction is subtracted from it and
    /// the result stops at 0, so a reduction of 2 turns the sixth wave's 3 into 1, and -1 adds a
    /// vine to each wave.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 1, 1, 1, 2, 3, 4, 4, 4 })]
    [InlineData(-1, new[] { 2, 2, 2, 2, 3, 4, 5, 5, 5 })]
    [InlineData(2, new[] { 0, 0, 0, 0, 0, 1, 2, 2, 2 })]
    public void VinesComeInGrowingNumbersAndSpareTheBase(int reduction, int[] expected)
    {
        using var arena = Under(ChallengeRuleName.Vining);
        var rule = (CR_Vining)GameData.CurrentRules[0];
        rule.ReduceAmount = reduction;
        // Five walls in a column at x = 3 leave room for the largest wave of five vines at
        // different positions, and make a vine at the base, which stands at x = 0, easy to tell.
        for (var i = 0; i < 5; i++)
            arena.Place("Bulwark", 3, 1.2f * (i - 2));

        foreach (var count in expected)
        {
            var before = GameEntity.EnemyStructureCollection.Count;
            rule.OnRuleUpdate(40.1f);
            // Skipping the old count picks out the new vines only because new structures are added
            // at the end of the collection.
            var vines = GameEntity.EnemyStructureCollection.Behaviors.Skip(before).ToList();
            Assert.Equal(count, vines.DistinctBy(vine => vine.Position).Count());
            Assert.All(vines, vine => Assert.Equal(3, vine.Position.X));
            // The health bonus follows the unreduced number: with a reduction of 2 and one vine
            // grown, it is 20 * (1 + 2) = 60.
            var bonus = 20 * (count + reduction);
            Assert.All(vines, vine => Assert.Equal(vine.EStructureData.health + bonus, vine.MaxHealth));
        }
    }

    [Fact]
    public void NightBarsTheCollectorAndDropsCrystalsEverFaster()
    {
        using var arena = Under(ChallengeRuleName.NightBattle);
        Assert.Equal("Collector", Assert.Single(BluePrintHandler.AllSlots, item => item.IsForbid).slotData.name);

        var rule = GameData.CurrentRules[0];
        // Crystals per drop, repeated every ten drops: the fifth brings 2 and the tenth 3.
        int[] crystals = [1, 1, 1, 1, 2, 1, 1, 1, 1, 3];
        for (var drop = 0; drop < 20; drop++)
        {
            var before = Drops().Count;
            // The wait starts at 12 seconds and shrinks by half a second per drop until it reaches
            // 4 at the seventeenth. Stopping 0.1 short and then stepping 0.2 pins the drop to that
            // moment.
            rule.OnRuleUpdate(Math.Max(4, 12 - 0.5f * drop) - 0.1f);
            Assert.Equal(before, Drops().Count);
            rule.OnRuleUpdate(0.2f);
            Assert.Equal(before + crystals[drop % 10], Drops().Count);
        }

        Assert.All(Drops(), drop => Assert.InRange(drop.Position.Length(), 2, 4.5f));
    }

    [Fact]
    public void ADownpourMakesCardsDearerFromASecondAfterItStartsUntilASecondAfterItEnds()
    {
        using var arena = Under(ChallengeRuleName.HeavyRain, begin: false);
        arena.Rig.PickDeck("Cannon");
        // These ten seconds pass before the battle starts and must not count towards the first
        // downpour.
        arena.Run(10);
        arena.Begin();
        var slot = BluePrintHandler.PickedSlots[0];

        // Frost on the slot trails the rain by a second at both ends. Rain from 35 to 48 seconds
        // gives frost from 36 to 49, and after 35 dry seconds the next frost comes at 84, which is
        // 35 after the thaw.
        Assert.Equal(36, arena.Rig.RunUntil(() => slot.IsFrost, 60), 0.1f);
        Assert.Equal(13, arena.Rig.RunUntil(() => !slot.IsFrost, 60), 0.1f);
        Assert.Equal(35, arena.Rig.RunUntil(() => slot.IsFrost, 60), 0.1f);
    }

    [Fact]
    public void AGalePushesWhatIsExposedDownwindAndSparesWhatIsSheltered()
    {
        using var arena = Under(ChallengeRuleName.Wind);
        arena.Run(40.1f);
        var downwind = Maths.Direction(EnvrionmentCreator.Instance.windEffect.SceneObject.LocalRotation + 90);
        // The base at the centre shelters the first spot, 2.5 units downwind of it. The second
        // lies 4 units out at a right angle to the wind, with nothing in front of it.
        var (lee, open) = (downwind * 2.5f, downwind.Rotated(90) * 4);
        var (sheltered, exposed) = (arena.Place("Cannon", lee.X, lee.Y), arena.Place("Cannon", open.X, open.Y));
        arena.Run(0.8f);
        Assert.Equal(open, exposed.Position);

        // The gale has died down by the end of this run, so the five seconds after it must not
        // move the cannon any further.
        arena.Run(11);
        var blownTo = exposed.Position;
        arena.Run(5);
        Assert.True(Vector2.Dot(blownTo - open, downwind) > 1);
        Assert.Equal(0, Vector2.Distance(blownTo, exposed.Position), 0.01f);
        Assert.Equal(lee, sheltered.Position);
    }

    /// <summary>
    /// The battle is never started here. In ten seconds the sand carries the cannon 0.28 units from
    /// y = -3, while the base stays exactly at the centre.
    /// </summary>
    [Fact]
    public void SnowChillsAndSandShiftsStructuresEvenBeforeTheBattle()
    {
        using var arena = new Arena(
            new() { Rules = [(ChallengeRuleName.Snow, 0), (ChallengeRuleName.Sand, 0)] }, begin: false);
        var cannon = arena.Place("Cannon", 0, -3);
        arena.Run(10);

        Assert.True(cannon.IsFrost);
        Assert.Equal(-3.28f, cannon.Position.Y, 0.02f);
        Assert.Equal(Vector2.Zero, arena.Base.Position);
    }

    [Fact]
    public void ABattleRestartedInTheMiddleOfEveryStormRunsAsTheFirstDid()
    {
        ChallengeRuleName[] rules =
        [
            ChallengeRuleName.EarthQuake, ChallengeRuleName.Blizzard, ChallengeRuleName.Wind, ChallengeRuleName.Vining,
            ChallengeRuleName.HeavyRain, ChallengeRuleName.NightBattle,
        ];
        using var arena = new Arena(new() { Rules = [.. rules.Select(rule => (rule, 0f))] }, begin: false);

        var first = Play(arena);
        arena.Rig.RestartBattle();

        Assert.Equal(first, Play(arena));
        Assert.Empty(arena.Rig.Problems);
    }

    private static Arena Under(ChallengeRuleName rule, bool begin = true) => new(new() { Rules = [(rule, 0)] }, begin);

    /// <summary>
    /// Searches the live scene again on each call, so the list is always current.
    /// </summary>
    private static List<DropCrystal> Drops() =>
        [.. Scene.LiveObjects().Select(thing => thing.Find<DropCrystal>()).OfType<DropCrystal>()];

    // It ends with the earth quaking, the wind blowing and the rain pouring.
    private static List<string> Play(Arena arena)
    {
        arena.Run(3);
        // Seeded after the three idle seconds, so both plays draw the same random numbers from the
        // start of the battle, whatever was drawn before.
        Rng.Seed(1);
        arena.Begin();
        List<string> record = [];
        for (var second = 0; second < 44; second++)
        {
            // Two groups of three structures in a row, each enough for a quake. The formula gives
            // y = -3, -2, -1 for the first group and 0, 1, 2 for the second, so no two share a
            // place.
            if (second is 0 or 1 or 2 or 38 or 39 or 40)
                arena.Place("Cannon", 3, second % 7 - 3);
            arena.Run(1);
            record.Add(string.Join(' ',
                arena.Base.CurrentHealth, Drops().Count, GameEntity.EnemyStructureCollection.Count,
                Gauges.WaterProgress.CurrentWaterProgress, Gauges.EarthquakeProgress.ActiveTiles,
                Gauges.windProgress.FillAmount, Gauges.heavyRainProgress.FillAmount, Gauges.ViningProgress.FillAmount));
        }

        return record;
    }
}

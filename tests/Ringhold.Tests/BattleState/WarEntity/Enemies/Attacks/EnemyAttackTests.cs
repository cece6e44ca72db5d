/*
 * Checks how enemies deal damage: the size and pace of their blows, and special attacks such as
 * throwing, slamming and swallowing. Most tests place a target, spawn an enemy beside it and let
 * the arena run until something happens, using the elapsed time that RunUntil returns as the
 * measurement. HitsOn turns a structure's hit event into a list that grows while the battle runs,
 * so it has to be called before the blows it should record.
 */
namespace Ringhold.Tests;

public sealed class EnemyAttackTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// With attack set to 6, a bonus of 0.5 makes a Grunt's blow 6 × 1.5 = 9, while a Troll's stays
    /// at 6. A Brawler gains 2 a blow and stops at 18. A Slinger's blow grows with distance, from 6
    /// at 1.5 to 10 at 2.5 and 14 at 3.5, and ignores the bonus.
    /// </summary>
    [Theory]
    [InlineData("Grunt", 0.9f, 0.5f, new[] { 9, 9 })]
    [InlineData("Brawler", 0.9f, 0, new[] { 6, 8, 10, 12, 14, 16, 18, 18 })]
    [InlineData("Boar", 0.9f, 0.5f, new[] { 22, 6, 6 })]
    [InlineData("Troll", 1, 0.5f, new[] { 6, 6 })]
    [InlineData("Toad", 1, 0, new[] { 6, 6 })]
    [InlineData("Sapper", 1, 0, new[] { 6, 40 })]
    [InlineData("Archer", 3, 0.5f, new[] { 9 })]
    [InlineData("Slinger", 1.5f, 0.5f, new[] { 6 })]
    [InlineData("Slinger", 2.5f, 0, new[] { 10 })]
    [InlineData("Slinger", 3.5f, 0, new[] { 14 })]
    public void Blows_follow_the_rule_of_their_kind_afresh_in_each_life(string name, float x, float bonus, int[] blows)
    {
        GameRes.EnemyDamageBonus = bonus;
        var taken = HitsOn(arena.Base);
        // The second life must repeat the list from its first entry: a Brawler that ended at 18
        // has to open with 6 again.
        for (var life = 0; life < 2; life++)
        {
            taken.Clear();
            var enemy = arena.Spawn(name, x);
            // Overriding the attack keeps the expected numbers independent of the enemy's own
            // data.
            enemy.SetAttribute(enemy.EnemyData with { attack = 6 });
            arena.Rig.RunUntil(() => taken.Count == blows.Length, 15);
            Assert.Equal(blows, taken);
            enemy.CurrentHealth = 0;
            arena.Run(1);
        }
    }

    [Fact]
    public void The_first_blow_comes_at_once_and_a_stun_only_holds_up_the_next()
    {
        var taken = HitsOn(arena.Base);
        var grunt = arena.Spawn("Grunt", 0.9f);
        Assert.InRange(arena.Rig.RunUntil(() => taken.Count == 1), 0.1f, 0.27f);
        Assert.InRange(arena.Rig.RunUntil(() => taken.Count == 2), 1.24f, 1.29f);

        arena.Run(0.5f);
        grunt.AddBuff(new BuffInfo(BuffType.Stun, 2));
        // The blow was due 1.25 s after the second. Half a second had passed, so 0.75 s remain,
        // and the 2 s stun is added: 2.75 s.
        Assert.InRange(arena.Rig.RunUntil(() => taken.Count == 3), 2.72f, 2.8f);
    }

    [Theory]
    [InlineData(2, 0.625f)]
    [InlineData(-1, 12.5f)]
    public void The_battles_modifier_sets_the_pace_of_blows_but_never_stops_them(float modifier, float interval)
    {
        // A Grunt's usual interval is about 1.25 s. Modifier 2 halves it to 0.625 s, while -1
        // gives 12.5 s, the pace of a modifier of 0.1, so a floor keeps blows coming.
        GameRes.EnemyAttackSpeedModify = modifier;
        var taken = HitsOn(arena.Base);
        arena.Spawn("Grunt", 0.9f);
        arena.Rig.RunUntil(() => taken.Count == 1);

        Assert.Equal(interval, arena.Rig.RunUntil(() => taken.Count == 2, 15), 0.05f);
    }

    [Fact]
    public void A_gunner_rages_after_its_fourth_shot()
    {
        var gunner = arena.Spawn("Gunner", 3);
        Assert.InRange(arena.Rig.RunUntil(() => gunner.IsRage), 6.2f, 6.6f);
    }

    [Fact]
    public void A_hexer_shoots_over_the_nearest_structure()
    {
        // From (6.5, 0) the near wall is 1.5 away and the far one about 2.9, so only a choice that
        // passes over the nearest hits the second.
        var (near, far) = (HitsOn(arena.Place("Bulwark", 5)), HitsOn(arena.Place("Bulwark", 4, 1.5f)));
        arena.Spawn("Hexer", 6.5f);
        arena.Run(2.5f);

        Assert.Empty(near);
        Assert.Single(far);
    }

    [Fact]
    public void A_rammer_throws_its_target_away()
    {
        var wall = arena.Place("Bulwark", 4);
        arena.Spawn("Rammer", 4.75f);
        arena.Run(1);

        // The rammer stands to the right, so the wall has to move left from x = 4, by 0.4 to 1.5.
        Assert.InRange(wall.Position.X, 2.5f, 3.6f);
    }

    [Fact]
    public void A_stun_during_the_wind_up_costs_the_warlord_its_slam_and_the_whole_cooldown()
    {
        var taken = HitsOn(arena.Base);
        var warlord = arena.Dummy(2, 0, "Warlord");
        arena.Run(11);
        warlord.AddBuff(new BuffInfo(BuffType.Stun, 0.5f));

        // Timed from the stun: its 0.5 s plus a further 12 s. The single 30 in the list shows that
        // the interrupted slam never landed.
        Assert.InRange(arena.Rig.RunUntil(() => taken.Count > 0, 20), 12.4f, 12.6f);
        Assert.Equal([30], taken);
    }

    [Fact]
    public void A_toad_killed_in_time_gives_back_what_it_has_not_digested()
    {
        var prey = arena.Place("Collector", 4);
        prey.CurrentHealth = 30;
        var toad = arena.Spawn("Toad", 4.7f);
        // The prey turning inactive marks the end of the gulp. In the two seconds that follow it
        // loses 8 of its 30 health, and it comes back with the remaining 22.
        arena.Rig.RunUntil(() => !prey.IsActive);
        arena.Run(2);
        toad.CurrentHealth = 0;

        Assert.Contains(prey, GameEntity.StructureCollection.Behaviors);
        Assert.Equal(22, prey.CurrentHealth);
        // The prey reappears where the toad died, not where it was built, and at full size
        // although swallowing had shrunk it.
        Assert.Equal((toad.Position, Vector2.One), (prey.Position, prey.SceneObject.LocalScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swallowed_structure_that_is_lost_gives_back_its_population_once(bool digested)
    {
        var prey = arena.Place("Collector", 4);
        // Two toads go for the same prey, so a population given back once for each of them would
        // show up in the total.
        Enemy[] rivals = [arena.Spawn("Toad", 4.7f), arena.Spawn("Toad", 4, 0.7f)];
        arena.Rig.RunUntil(() => !prey.IsActive);
        Assert.Equal(1, GameRes.TotalAmount);

        // Setting IsDie directly, unlike emptying the health, takes the toads away without the
        // prey coming back. When digested is true the assignment leaves them alive, and 15 s are
        // enough to finish the meal.
        foreach (var toad in rivals)
            toad.IsDie = !digested;
        arena.Run(15);

        Assert.Equal(0, GameRes.TotalAmount);
        Assert.Equal([arena.Base], GameEntity.StructureCollection.Behaviors);
        Assert.Empty(arena.Rig.Problems);
    }

    [Fact]
    public void A_toad_killed_before_the_gulp_leaves_the_structure_as_it_was()
    {
        var prey = arena.Place("Collector", 4);
        var toad = arena.Spawn("Toad", 4.7f);
        // A scale below 0.9 catches the prey while it is being pulled in, before it is swallowed;
        // both its place and its size must then be undone.
        arena.Rig.RunUntil(() => prey.SceneObject.LocalScale.X < 0.9f);
        toad.CurrentHealth = 0;
        arena.Run(1);

        Assert.Equal((new Vector2(4, 0), Vector2.One), (prey.Position, prey.SceneObject.LocalScale));
        // The prey must be listed exactly once: neither lost nor added again by its release.
        Assert.Single(GameEntity.StructureCollection.Behaviors, prey);
    }

    [Fact]
    public void A_toad_bites_the_shrine_instead_of_swallowing_it()
    {
        var taken = HitsOn((Structure)GameData.WarEntityFactory.PutOnBoard(EType.Structure, "Shrine", new(4, 0))!);
        arena.Spawn("Toad", 4.8f);
        arena.Run(1);

        Assert.Single(taken);
    }

    /// <summary>
    /// Returns the live list, not a snapshot: later hits keep adding to it, in order.
    /// </summary>
    private static List<int> HitsOn(Structure structure)
    {
        var taken = new List<int>();
        structure.OnHit += taken.Add;
        return taken;
    }
}

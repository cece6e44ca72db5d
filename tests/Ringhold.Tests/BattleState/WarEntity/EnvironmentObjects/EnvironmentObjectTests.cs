namespace Ringhold.Tests;

public class EnvironmentObjectTests
{
    [Theory]
    [InlineData(LevelType.Desert)]
    [InlineData(LevelType.Snow)]
    public void Every_object_can_stand_through_a_fight_and_leave_nothing_behind(LevelType type)
    {
        using var arena = new Arena(new() { Type = type });
        arena.Base.MaxHealth = arena.Base.CurrentHealth = 1_000_000;
        var heatOfTheBase = GameEntity.HeatPoints.Count;
        foreach (var template in Resources.LoadAll<Template>(ResourcePaths.EObj))
        {
            var thing = arena.PutObject(template.Name, 4);
            WarEntity[] company = [.. Around(arena, thing.Position, 3), arena.Spawn("Grunt", 5.5f)];
            arena.Run(4);

            foreach (var entity in company.Append(thing))
                entity.IsDie = true;
            arena.Rig.Step();

            Assert.Empty(GameEntity.EnvrionmentObjectCollection.Behaviors);
            Assert.Equal((template.Name, heatOfTheBase, 0, 0, 0f), (template.Name, GameEntity.HeatPoints.Count,
                GameEntity.FirePoints.Count, GameEntity.PlaceAllowPoints.Count, GameRes.CollectRateIntensify));
        }

        Assert.Empty(arena.Rig.Problems);
    }

    // Grass keeps the green look and snow the snowy one; the glacier has snowy trees and icy rocks. A pond freezes on
    // the glacier and goes murky in the fog.
    [Theory]
    [InlineData(LevelType.Grass, "", "", "")]
    [InlineData(LevelType.Rain, "/Rain", "/Rain", "")]
    [InlineData(LevelType.Snow, "/Snow", "/Snow", "")]
    [InlineData(LevelType.Ice, "/Snow", "/Ice", "/Ice")]
    [InlineData(LevelType.Desert, "/Desert", "/Desert", "")]
    [InlineData(LevelType.Waste, "/Waste", "/Waste", "")]
    [InlineData(LevelType.Fog, "/Fog", "/Fog", "/Fog")]
    [InlineData(LevelType.EarthQuake, "/EarthQuake", "/EarthQuake", "")]
    [InlineData(LevelType.Myth, "/Myth", "/Myth", "")]
    public void Trees_rocks_and_ponds_take_the_look_of_their_climate(
        LevelType type, string tree, string rock, string pond)
    {
        using var arena = new Arena(new() { Type = type, Layout = [] });

        string[] pictures = [.. ((string[])["Tree", "Rock", "Pond"])
            .Select((name, i) => arena.PutObject(name, 4 * i - 4).GFX.Sprite?.Path ?? "nothing")];

        Assert.Equal([$"objects/Tree{tree}", $"objects/Rock{rock}", $"objects/Pond{pond}"], pictures);
    }

    [Fact]
    public void A_tree_fades_while_a_structure_stands_just_behind_it_and_only_then()
    {
        using var arena = new Arena(new() { Layout = [] });
        var tree = arena.PutObject("Tree", 3);
        var beside = arena.Place("Bulwark", 3, -1.2f);
        arena.Run(0.5f);
        Assert.Equal(1, tree.GFX.Color.A);

        var behind = arena.Place("Bulwark", 3.2f, 0.6f);
        arena.Run(0.5f);
        Assert.InRange(tree.GFX.Color.A, 0.3f, 0.6f);

        behind.IsDie = true;
        arena.Run(0.5f);
        Assert.Equal(1, tree.GFX.Color.A);
        Assert.False(beside.IsDie);
    }

    [Theory]
    [InlineData("Mine", 1, true, 0)]
    [InlineData("Mine", 2, true, 80)]
    [InlineData("Mine", 2, false, 0)]
    [InlineData("WorkingMine", 0, true, 20)]
    [InlineData("WorkingMine", 0, false, 20)]
    [InlineData("CrystalSpring", 0, true, 20)]
    [InlineData("CrystalSpring", 0, false, 20)]
    public void What_an_object_earns_in_seventeen_seconds(string name, int workers, bool begun, int coins)
    {
        using var arena = new Arena(new() { Layout = [] }, begun);
        Around(arena, arena.PutObject(name, 4).Position, workers);
        GameRes.Coin = 0;

        arena.Run(17);

        Assert.Equal(coins, GameRes.Coin);
    }

    [Fact]
    public void An_outpost_raises_the_collect_rate_once_and_only_while_it_is_held()
    {
        using var arena = new Arena();
        var garrison = Around(arena, arena.PutObject("Outpost", 4).Position, 3);
        arena.Run(1);
        Assert.Equal(1, GameRes.CollectRateIntensify);

        garrison[0].IsDie = true;
        arena.Run(0.2f);
        Assert.Equal(0, GameRes.CollectRateIntensify);
    }

    [Theory]
    [InlineData("Pond")]
    [InlineData("SandSwirl")]
    public void A_structure_lost_to_the_ground_gives_back_its_population_and_comes_back_whole(string hazard)
    {
        using var arena = new Arena();
        var deaths = 0;
        GameEvents.onStructureDie += _ => deaths++;
        arena.PutObject(hazard, 4);
        var victim = arena.Place("Collector", 4.2f);

        arena.Run(1.3f);

        Assert.Equal((true, 0, 0), (victim.IsDie, GameRes.TotalAmount, deaths));
        Assert.Same(victim, arena.Place("Collector", -4));
        arena.Run(2);
        Assert.Equal((false, Vector2.One), (victim.IsDie, victim.SceneObject.LocalScale));
    }

    [Fact]
    public void Enemies_swim_in_a_pond_and_structures_slide_on_ice()
    {
        using var arena = new Arena();
        arena.PutObject("Pond", 4);
        arena.PutObject("IceLake", -4);
        var (swimmer, skater) = (arena.Dummy(4), arena.Place("Collector", -4));
        arena.Run(0.5f);
        Assert.Equal((true, 1), (swimmer.IsSwim, skater.Rig.LinearDrag));

        swimmer.MoveTo(new Vector2(0, 5));
        skater.MoveTo(new Vector2(0, -5));
        arena.Run(0.5f);
        Assert.Equal((false, 6), (swimmer.IsSwim, skater.Rig.LinearDrag));
    }

    [Fact]
    public void A_campfire_keeps_the_structures_beside_it_warm()
    {
        using var arena = new Arena(new() { Type = LevelType.Ice });
        arena.PutObject("Campfire", 4);
        var (near, far) = (arena.Place("Cannon", 5), arena.Place("Cannon", -5));

        arena.Run(1);

        Assert.Equal((false, true), (near.IsFrost, far.IsFrost));
    }

    [Fact]
    public void A_plinth_holds_its_bonus_for_a_guest_who_is_put_back_and_is_free_once_the_guest_has_gone()
    {
        using var arena = new Arena();
        var plinth = arena.PutObject("ScopePlinth", 4).SceneObject.Get<EOBJ_StructureBaseHandler>();
        var cannon = arena.Place("Cannon", 4);
        var plainRange = cannon.Range;
        plinth.OnAttach(cannon);
        Assert.Equal(plainRange * 1.35f, cannon.Range, 0.001f);

        cannon.SetOnBoard(false);
        Assert.Equal((false, plainRange), (plinth.HasStructure, cannon.Range));
        cannon.SetOnBoard(true);
        arena.Rig.Step();
        Assert.Equal((true, true), (plinth.HasStructure, cannon.Rig.IsKinematic));
        Assert.Equal(plainRange * 1.35f, cannon.Range, 0.001f);

        cannon.FallDie();
        arena.Run(1);
        Assert.Equal((false, false), (plinth.HasStructure, cannon.Rig.IsKinematic));
    }

    private static List<Structure> Around(Arena arena, Vector2 centre, int count) =>
        [.. Enumerable.Range(0, count).Select(i => centre + Maths.Direction(120 * i))
            .Select(at => arena.Place("Bulwark", at.X, at.Y))];
}

namespace Ringhold.Tests;

public sealed class StructureTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void HitsRoundUpAfterResistanceAndHeat()
    {
        (float Resist, bool Heated, float Rate, int Lost)[] cases =
            [(0, true, 1, 15), (0.3f, false, 1, 7), (0, false, 0.05f, 1), (1.2f, false, 1, 0)];
        var shrine = arena.Place("Shrine", 3);
        foreach (var (resist, heated, rate, lost) in cases)
        {
            (shrine.LocalDamageResist, shrine.IsHeat) = (resist, heated);
            Assert.Equal(lost, arena.Hit(shrine, 10, rate));
        }
    }

    [Fact]
    public void HealsRoundHalvesToEvenAndStopAtFullHealth()
    {
        var shrine = arena.Place("Shrine", 3);
        foreach (var (rate, missingAfter) in new[] { (0.5f, 8), (0.7f, 6), (9, 0) })
        {
            shrine.CurrentHealth = shrine.MaxHealth - 10;
            shrine.HealHP(5, rate);
            Assert.Equal(missingAfter, shrine.MaxHealth - shrine.CurrentHealth);
        }
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("drowned")]
    [InlineData("digested")]
    public void AStructureGivesBackExactlyThePopulationItTook(string way)
    {
        var card = Arena.Card("Collector");
        card.Population = 2;
        var placed = GameData.WarEntityFactory.GetStructure(card)!;
        placed.PlaceStructure(new Vector2(3, 0));
        var laidOut = (Structure)GameData.WarEntityFactory.PutOnBoard(EType.Structure, "Ward", new Vector2(-3, 0))!;
        arena.Place("Bulwark", 0, 3);
        Assert.Equal(3, GameRes.BuildingAmount);

        Remove(placed, way);
        Remove(laidOut, way);
        arena.Run(1);

        Assert.Equal(1, GameRes.BuildingAmount);
        Assert.Empty(arena.Rig.Problems);
    }

    [Fact]
    public void DeathReactionsRunOnceALifeAndNotForDrowning()
    {
        var deaths = 0;
        var collector = arena.Place("Collector", 3);
        collector.OnDieAction += () => deaths++;
        collector.CurrentHealth = 0;
        collector.CurrentHealth = 0;
        arena.Run(0.1f);

        Assert.Same(collector, arena.Place("Collector", 3));
        collector.FallDie();
        arena.Run(1);

        Assert.False(collector.IsActive);
        Assert.Equal(1, deaths);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("drowned")]
    [InlineData("digested")]
    public void AReusedStructureStartsAsANewOneWould(string way)
    {
        var bloom = GameData.WarEntityFactory.GetStructure(Arena.Card("CrystalBloom"))!;
        var asNew = State(bloom);
        bloom.MoveTo(new Vector2(3, 0));
        arena.Run(9);
        bloom.PlaceStructure(new Vector2(3, 0));
        arena.Rig.Step(3);
        bloom.Rig.LinearDrag = 0.5f;
        bloom.Rig.Velocity = Vector2.One;
        bloom.IsErosion = bloom.IsFrost = bloom.IsStun = true;
        bloom.AddBuff(new SBuffInfo(StructureBuffType.DamageResist, 60, 0.3f));
        Remove(bloom, way);
        arena.Rig.RunUntil(() => !bloom.IsActive);
        bloom.AddBuff(new SBuffInfo(StructureBuffType.Cold, 60));

        Assert.Same(bloom, GameData.WarEntityFactory.GetStructure(Arena.Card("CrystalBloom")));
        bloom.MoveTo(new Vector2(-3, 0));
        arena.Run(0.5f);

        Assert.Equal(asNew, State(bloom));
        Assert.Equal(new Vector2(-3, 0), bloom.Position);

        static object State(Structure s) => (
            (s.Rig.Mass, s.Rig.LinearDrag, s.Root.LocalY, s.Root.LocalScale, s.GFX.SceneObject.LocalScale),
            (s.GFX.Material.Alpha, s.GFX.Material.HitEffectBlend, s.CurrentHealth, s.FinalSlotData.FireRateIntensify),
            (s.IsErosion, s.IsFrost, s.IsStun, s.IsProtect, s.DamageResist, s.IsFallDie));
    }

    internal static void Remove(Structure structure, string way)
    {
        if (way == "killed")
        {
            structure.CurrentHealth = 0;
        }
        else if (way == "drowned")
        {
            structure.FallDie();
        }
        else
        {
            structure.SetOnBoard(false);
            structure.UnSpawnSelf();
        }
    }
}

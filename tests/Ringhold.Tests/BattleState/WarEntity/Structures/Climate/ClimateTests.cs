namespace Ringhold.Tests;

public sealed class ClimateTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 0.2f, false)]
    [InlineData(3, 0.3f, true)]
    [InlineData(5, 0.4f, true)]
    public void DesertNeighboursSpeedAStructureUpUntilItOverheats(int neighbours, float bonus, bool heated)
    {
        using var arena = On(LevelType.Desert);
        var middle = arena.Place("Collector", 4);
        for (var i = 0; i < neighbours; i++)
        {
            var spot = middle.Position + Maths.Direction(72 * i) * 0.9f;
            arena.Place("Collector", spot.X, spot.Y);
        }

        arena.Run(1);

        Assert.Equal(bonus, middle.FinalSlotData.FireRateIntensify, 0.001f);
        Assert.Equal(heated, middle.IsHeat);
    }

    [Theory]
    [InlineData("killed")]
    [InlineData("drowned")]
    [InlineData("digested")]
    public void AHeatPointGoesHoweverItsOwnerLeaves(string way)
    {
        using var arena = On(LevelType.Desert);

        StructureTests.Remove(arena.Place("Collector", 4), way);
        arena.Run(1);
        Assert.Empty(GameEntity.HeatPoints);

        arena.Place("Collector", 4);
        Assert.Single(GameEntity.HeatPoints);
    }

    [Theory]
    [InlineData(LevelType.Snow, "Brazier")]
    [InlineData(LevelType.Ice, "Brazier")]
    [InlineData(LevelType.Snow, "Forge")]
    public void WarmthKeepsTheColdOffWithoutAGapForAsLongAsItStands(LevelType climate, string source)
    {
        using var arena = On(climate);
        var collector = arena.Place("Collector", 4);
        arena.Run(1);
        Assert.Equal(-0.5f, collector.FinalSlotData.FireRateIntensify);

        var fire = arena.Place(source, 5.2f);
        arena.Run(1);
        for (var frame = 0; frame < 30; frame++)
        {
            arena.Rig.Step();
            Assert.False(collector.IsFrost || fire.IsFrost);
        }

        fire.CurrentHealth = 0;
        arena.Run(1);
        Assert.True(collector.IsFrost);
    }

    [Fact]
    public void RainWearsAStructureDownUntilItIsCuredButSparesTheBase()
    {
        using var arena = On(LevelType.Rain);
        var collector = arena.Place("Collector", 4);
        collector.CurrentHealth = collector.MaxHealth = 30;
        arena.Run(5.5f);
        Assert.Equal((26, true), (collector.CurrentHealth, collector.IsErosion));

        collector.SceneObject.Get<StructureRainHandler>().IsCure = true;
        arena.Run(6);

        Assert.Equal((26, false), (collector.CurrentHealth, collector.IsErosion));
        Assert.Equal(arena.Base.MaxHealth, arena.Base.CurrentHealth);
    }

    [Theory]
    [InlineData(LevelType.Grass, true)]
    [InlineData(LevelType.Rain, false)]
    public void ASporecasterDripsAgainLongAfterACureUnlessThatWouldPassForRain(LevelType climate, bool dripsAgain)
    {
        using var arena = On(climate);
        var turret = arena.Place("Sporecaster", 4);
        Assert.True(turret.IsErosion);

        turret.AddBuff(new SBuffInfo(StructureBuffType.Purify, 1));
        arena.Run(39);
        Assert.False(turret.IsErosion);
        arena.Run(2);

        Assert.Equal((dripsAgain, turret.MaxHealth), (turret.IsErosion, turret.CurrentHealth));
    }

    [Fact]
    public void ABumpShakesOffACapOfSnow()
    {
        using var arena = On(LevelType.Snow);
        var cover = arena.Place("Collector", 4).SceneObject.Get<StructureCoverSnowHandler>();
        cover.IsCovered = true;
        arena.Run(1);
        Assert.True(cover.IsCovered);

        arena.Place("Collector", 4.5f);
        arena.Run(1);

        Assert.False(cover.IsCovered);
    }

    [Theory]
    [InlineData(LevelType.Fog, true)]
    [InlineData(LevelType.Grass, false)]
    public void TheBaseAndBraziersCastLightOnlyInFog(LevelType climate, bool shines)
    {
        using var arena = On(climate);
        arena.Place("Brazier", 0, 6);

        Assert.Equal((shines, false), (IsLit(2.9f, 0), IsLit(3.1f, 0)));
        Assert.Equal((shines, false), (IsLit(1.9f, 6), IsLit(2.1f, 6)));

        static bool IsLit(float x, float y) => Physics.Pick(new Vector2(x, y), 1 << Layers.Light) is not null;
    }

    private static Arena On(LevelType climate) => new(new ArenaLevel { Type = climate });
}

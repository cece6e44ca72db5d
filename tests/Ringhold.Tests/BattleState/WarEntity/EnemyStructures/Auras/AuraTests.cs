/*
 * Tests enemy structures that act on their surroundings or on the whole battle: totems, horn,
 * drums, cloud, sun stone and obelisks. Each test places them with PutHostile, lets the arena run
 * so that the effect takes hold, and reads the victims or the shared GameRes values. Several then
 * destroy one of two sources to show that it takes back its own share and leaves the other's in
 * force.
 */
namespace Ringhold.Tests;

public sealed class AuraTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("RageTotem", true)]
    [InlineData("FrostTotem", false)]
    [InlineData("HealingTotem", false)]
    public void ATotemTouchesOnlyThoseInReach(string totem, bool reachesFlyers)
    {
        arena.PutHostile(totem, 4);
        Enemy[] enemies = [arena.Dummy(5.2f), arena.Dummy(4, 1.2f, "Bat"), arena.Dummy(-4)];
        // A starting health of 100 makes any healing visible as more than 100, so one check below
        // serves all three totems.
        foreach (var enemy in enemies)
            enemy.CurrentHealth = 100;

        arena.Run(2);

        Assert.Equal([true, reachesFlyers, false], enemies.Select(e => e.IsRage || e.IsFrost || e.CurrentHealth > 100));
    }

    [Fact]
    public void TheHornEnragesEveryoneFromTheFinalWaveOn()
    {
        arena.PutHostile("WarHorn", 4);
        // They stand 10 and over 7 away from the horn, so reach cannot explain the rage.
        Enemy[] enemies = [arena.Dummy(-6), arena.Dummy(0, 6, "Bat")];
        arena.Run(2);
        Assert.DoesNotContain(enemies, enemy => enemy.IsRage);

        BattleNews.Wave(EventType.Final);
        arena.Run(5);
        Assert.All(enemies, enemy => Assert.True(enemy.IsRage));
    }

    [Fact]
    public void EachDrumAddsATileAtATimeUpToItsLastAndTakesOnlyThoseWithIt()
    {
        var first = arena.PutHostile("WarDrum", 4);
        var drum = first.SceneObject.Get<ES_TiledAttackSpeed>();
        // The first drum gets exactly the time to fill up. During the next 2.5 intervals it must
        // add nothing, while the second gains 2 tiles; stopping half-way keeps the count clear of
        // the next tile.
        arena.Run(drum.accumulateTime * drum.maxTile);
        arena.PutHostile("WarDrum", -4);
        arena.Run(drum.accumulateTime * 2.5f);
        Assert.Equal(1 + drum.speedPerTile * (drum.maxTile + 2), GameRes.EnemyAttackSpeedModify, 0.001f);

        arena.Hit(first, 9999);
        arena.Run(0.1f);
        // The first drum's tiles all go with it, and the second's two remain.
        Assert.Equal(1 + drum.speedPerTile * 2, GameRes.EnemyAttackSpeedModify, 0.001f);
    }

    [Fact]
    public void TheCloudHurtsAStructureOnlyOnceItHasSpreadThatFar()
    {
        var bog = arena.PutHostile("PoisonBog", 5);
        var collector = arena.Place("Collector", 5, 1.6f);
        arena.Run(10);
        Assert.Equal(collector.MaxHealth, collector.CurrentHealth);

        arena.Run(20);
        // Both runs count, 10 + 20 = 30 s of steady growth on top of the range from the data.
        var growth = 30 * bog.SceneObject.Get<ES_PoisionHandler>().rangeIncreaseSpeed;
        Assert.Equal(bog.EStructureData.range + growth, bog.Range, 0.01f);
        Assert.True(collector.CurrentHealth < collector.MaxHealth);
    }

    [Fact]
    public void AHardeningTotemTakesBackOnlyItsOwnHardeningEvenFromTheSpared()
    {
        var (first, second) = (arena.PutHostile("HardeningTotem", 4), arena.PutHostile("HardeningTotem", 4, 2));
        var chest = arena.PutHostile("Chest", -4);
        arena.Run(0.1f);
        // A totem hardens other hostiles but not itself, so each totem carries one strategy, from
        // its partner, and the chest carries two.
        Assert.Equal([1, 1, 2], new[] { first, second, chest }.Select(hostile => hostile.OnHitStrategies.Count));

        var latecomer = arena.PutHostile("Chest", -4, 2);
        latecomer.OnHitStrategies.Add(HitStategyType.DamageBonus, 1);
        // Sparing the chest after it was hardened must not keep the dying totem from taking its
        // strategy back.
        chest.IsForbidTarget = true;
        first.IsDie = true;
        arena.Run(0.1f);

        // The second totem has lost its only hardening and takes the full 10. The chest keeps one
        // and takes 6. The latecomer was not hardened, and its own bonus of 1 still doubles the
        // hit to 20.
        Assert.Equal([10, 6, 20], new[] { second, chest, latecomer }.Select(hostile => arena.Hit(hostile, 10)));
    }

    [Fact]
    public void TheSunStoneIsNoHeatPointOutsideTheDesert()
    {
        var stone = arena.PutHostile("SunStone", 4);

        Assert.Empty(GameEntity.HeatPoints);
        Assert.False(stone.SceneObject.Child("Heat").Active);
    }

    [Fact]
    public void TheCapHoldsUntilTheLastObeliskIsGone()
    {
        var (first, second) = (arena.PutHostile("Obelisk", 4), arena.PutHostile("Obelisk", -4));
        // A spared obelisk still has to hold the cap, and can still be destroyed below.
        second.IsForbidTarget = true;
        var capped = GameRes.Population;

        arena.Hit(first, 9999);
        arena.Run(0.1f);
        Assert.Equal(capped, GameRes.Population);

        arena.Hit(second, 9999);
        arena.Run(0.1f);
        Assert.True(GameRes.Population > capped);
    }
}

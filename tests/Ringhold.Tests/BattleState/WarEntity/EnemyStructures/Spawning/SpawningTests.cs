/*
 * Tests how enemy structures release enemies: in timed batches, in stages, on the final wave or
 * when destroyed. The constructor subscribes to the spawn event and adds each name to one shared
 * list, so the tests can check both number and order of what came out.
 */
namespace Ringhold.Tests;

public sealed class SpawningTests : IDisposable
{
    private readonly Arena arena = new();
    private readonly List<string> released = [];

    public SpawningTests()
    {
        // Keeps the base standing while the released enemies attack it.
        arena.Base.CurrentHealth = arena.Base.MaxHealth = 100000;
        GameEvents.onEnemySpawn += enemy => released.Add(enemy.EnemyData.name);
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ABatchReleasesOneEachIntervalAndEndsAnIntervalLater()
    {
        var batch = new SpawnSequence("Grunt", 3, 6);
        List<int> counts = [];

        // Three in 6 s makes one each 2 s. In steps of 1.01 s they come at 2.02, 4.04 and 6.06 s,
        // and the batch reports its end at 8.08 s, one interval after the last.
        while (batch.Progress(1.01f, new Vector2(5, 0)))
            counts.Add(released.Count);

        Assert.Equal([0, 1, 1, 2, 2, 3, 3], counts);
    }

    [Fact]
    public void ACaveWaitsOutAStunDropsWhatAStageLeftOverAndRepeatsItsLast()
    {
        var cave = arena.PutHostile("Chest", 5);
        cave.AddHandler(cave.SceneObject.Add(new ES_CaveHandler
        {
            triggerInterval = 4,
            summon1 = [new("Grunt", 10, 30)],
            summon2 = [new("Runner", 1, 1), new("Archer", 1, 2)],
            summon3 = [],
            summon4 = [new("Boar", 1, 1)],
            progressBar = cave.SceneObject.Child("HealthBar").Get<ProgressBar>(),
        }));

        // The first stage opens at 4 s and its first Grunt is due 3 s later, so nothing is out
        // after 6 s, and the stun then stops the clock.
        arena.Run(6);
        cave.IsStun = true;
        arena.Run(10);
        Assert.Empty(released);

        cave.IsStun = false;
        // Without the stunned time, the Grunt comes at 7 s and the rest of its batch is dropped at
        // 8 s. Runner and Archer follow at 9 and 10 s. The empty third stage still takes its 4 s
        // from 12 s on, and the last stage then gives a Boar at 17 s and again at 21 s.
        arena.Run(16);
        Assert.Equal(["Grunt", "Runner", "Archer", "Boar", "Boar"], released);
    }

    [Fact]
    public void OnlyTheFinalWaveHatchesAnEggAndArmsACircleEvenAStunnedOne()
    {
        var egg = arena.PutHostile("MonsterEgg", -5);
        var circle = arena.PutHostile("SummoningCircle", 5);
        var host = circle.SceneObject.Get<ES_FinalSummonHandler>().SummonInfos.Sum(batch => batch.SummonAmount);
        BattleNews.Wave();
        arena.Run(5);
        Assert.Empty(released);

        circle.IsStun = true;
        BattleNews.Wave(EventType.Final);
        arena.Run(5);
        Assert.True(egg.IsDie);
        // The one enemy is the egg's. The stunned circle releases nothing yet, but must remember
        // the wave that came during the stun.
        Assert.Single(released);

        circle.IsStun = false;
        arena.Rig.RunUntil(() => circle.IsDie, 40);
        Assert.Equal(1 + host, released.Count);
    }

    [Fact]
    public void ANestScattersBatsAndACageSetsDownACannonOnItsSpot()
    {
        arena.Hit(arena.PutHostile("Nest", -6), 9999);
        arena.Hit(arena.PutHostile("Cage", 4, 1), 9999);
        // A slow frame, so that the physics steps before the dead are removed.
        Time.Scale = 3;
        arena.Run(1);

        Assert.Equal(["Bat", "Bat", "Bat", "Bat"], released);
        var cannon = Assert.Single(GameEntity.StructureCollection.Behaviors.OfType<Turret>());
        // The cannon has to count as a turret like one the player built, not merely stand there.
        Assert.Equal(("Cannon", 1), (cannon.FinalSlotData.SlotName, GameRes.TurretAmount));
        Assert.Equal(0, Vector2.Distance(new Vector2(4, 1), cannon.Position), 0.02f);
        Assert.Empty(arena.Rig.Problems);
    }
}

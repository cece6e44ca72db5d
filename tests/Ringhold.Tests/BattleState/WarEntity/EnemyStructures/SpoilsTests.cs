/*
 * Tests what enemy structures yield or do when they are broken, worn down or left alone: coins,
 * crystals, stolen pick-ups, frost, shaking and explosions. The constructor stops the base's own
 * collecting before it empties the purse, so coins counted later come from the structure under
 * test. Amounts and times are mostly read from the handlers' fields.
 */
namespace Ringhold.Tests;

public sealed class SpoilsTests : IDisposable
{
    private readonly Arena arena = new();

    public SpoilsTests()
    {
        arena.Base.SceneObject.Get<StructureCollectHandler>().ForbidCollect = true;
        GameRes.Coin = 0;
    }

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ACachePaysOnlyIfItIsBrokenInTime()
    {
        var cache = arena.PutHostile("TimedCache", 4);
        cache.IsStun = true;
        arena.Run(5);
        cache.IsStun = false;
        // Timing starts after the stun, so the full span shows that the five stunned seconds did
        // not count.
        var lasted = arena.Rig.RunUntil(() => cache.IsDie, 200);
        Assert.Equal(cache.SceneObject.Get<ES_SelfDestroy>().selfDestroyTime, lasted, 0.1f);
        Assert.Equal(0, GameRes.Coin);

        arena.Hit(arena.PutHostile("TimedCache", 4), 9999);
        Assert.Equal(20 * cache.SceneObject.Get<ES_DieGetCoin>().dieGetCoin, GameRes.Coin);
    }

    [Fact]
    public void ARockShedsOneCrystalAHitAndOwesTheRest()
    {
        var rock = arena.PutHostile("CrystalRock", 4);
        var step = rock.SceneObject.Get<ES_DamageDropCrystal>().dropPerHP;

        // The total damage grows to step - 1, step, 3 × step, then one more twice. The big hit
        // earns two crystals but sheds one; the next small hit pays the one still owed, and the
        // last owes nothing. The query is lazy, so the hits land only when ToArray runs it, and it
        // must run just once.
        var dropped = new[] { step - 1, 1, 2 * step, 1, 1 }.Select(damage =>
        {
            arena.Hit(rock, damage);
            return GameEntity.OtherCollection.Behaviors.OfType<DropCrystal>().Count();
        });

        Assert.Equal([0, 1, 2, 3, 3], dropped.ToArray());
    }

    [Fact]
    public void ASparedMillPaysAtTheBattlesCollectRate()
    {
        var mill = arena.PutHostile("OrcMill", 4);
        mill.IsForbidTarget = true;
        GameRes.CollectRateIntensify = 1;

        arena.Run(mill.SceneObject.Get<ES_CollectHandler>().collecInterval + 2.5f);

        // A rate bonus of 1 doubles the usual 20, and being spared does not stop the mill from
        // paying.
        Assert.Equal(40, GameRes.Coin);
    }

    [Fact]
    public void AThiefTakesOnePickUpEachTimeAndGivesBackNoMoreThanHisSackHolds()
    {
        var thief = arena.PutHostile("Thief", 4);
        var sack = thief.SceneObject.Get<ES_StealCrystal>().maxSteal;
        // Runs sack + 1 times, one theft more than the sack holds. Each time the thief takes the
        // whole 20 and the single coin gets through, which leaves sack + 1 coins.
        for (var i = 0; i <= sack; i++)
        {
            arena.Rig.RunUntil(() => GameRes.Steal > 0, 60);
            BattleManager.Instance.GetCoin(20, Vector2.Zero);
            BattleManager.Instance.GetCoin(1, Vector2.Zero);
        }

        Assert.Equal(sack + 1, GameRes.Coin);

        // He is killed while ready to steal again, so his death must also cancel the pending
        // theft. The refund is 20 × sack, without the theft that went beyond it.
        arena.Rig.RunUntil(() => GameRes.Steal > 0, 60);
        arena.Hit(thief, 9999);
        arena.Run(0.1f);
        Assert.Equal((sack + 1 + 20 * sack, 0), (GameRes.Coin, GameRes.Steal));
    }

    [Fact]
    public void TheUrnsFrostSweepsOverEvenALargeCrowdInASecond()
    {
        // Ten rows of twenty, x from -10 to 9 and y from 3 to 12, so that the frost has to work
        // through a large crowd bit by bit.
        var crowd = Enumerable.Range(0, 200).Select(i => arena.Dummy(i % 20 - 10, 3 + i / 20)).ToArray();
        arena.Hit(arena.PutHostile("FrostUrn", 4), 9999);

        arena.Run(1);
        Assert.InRange(crowd.Count(enemy => enemy.IsFrost), 90, 110);
        arena.Run(0.6f);
        Assert.All(crowd, enemy => Assert.True(enemy.IsFrost));
    }

    [Fact]
    public void AFaultStoneShakesTheViewForAWhileAndPutsItBack()
    {
        var camera = Camera.Main.SceneObject;
        // Gives the camera time to settle, so that the rest position is one it can come back to.
        arena.Run(3);
        var rest = camera.Position;

        arena.Hit(arena.PutHostile("FaultStone", 4), 9999);
        arena.Run(0.2f);
        Assert.NotEqual(rest, camera.Position);

        arena.Run(5);
        Assert.Equal(0, Vector2.Distance(rest, camera.Position), 0.0001f);
    }

    [Fact]
    public void ABarrelSetsOffTheNextAndSparesOnlyFlyersAndTheSpared()
    {
        var barrel = arena.PutHostile("BoomBarrel", 3);
        arena.PutHostile("BoomBarrel", 4.5f);
        var spared = arena.PutHostile("Obelisk", 3, 1.2f);
        spared.IsForbidTarget = true;
        IDamageable[] around =
            [arena.Dummy(5.8f), arena.Place("Bulwark", 2.6f, -1.2f), arena.Dummy(3.7f, 0, "Bat"), spared];
        arena.Run(0.1f);

        arena.SeeBoard();
        arena.Hit(barrel, 9999);

        // No time runs after the hit, so both explosions must happen within that one call.
        Assert.Equal([true, true, false, false], around.Select(victim => victim.CurrentHealth < victim.MaxHealth));
    }
}

namespace Ringhold.Tests;

public sealed class TurretAttackTests : IDisposable
{
    private readonly Arena arena = new(new ArenaLevel { Layout = [("CenterBase", EType.Structure, -6, 0)] });

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(0, false, 5)]
    [InlineData(1, false, 10)]
    [InlineData(-1.2f, false, 0)]
    [InlineData(0, true, 0)]
    public void ShotsComeAtTheRateTheCardHasNow(float rateBonus, bool stunned, int shots)
    {
        var cannon = arena.Place("Cannon", 0);
        var enemy = arena.Dummy(1.2f);
        arena.Run(0.15f);
        cannon.FinalSlotData.FireRateIntensify = rateBonus;
        cannon.IsStun = stunned;
        Assert.Equal(shots, HitsOn(enemy, 5.5f).Count);
    }

    [Fact]
    public void AReusedTurretGoesOnLoadingWhereItLeftOff()
    {
        var cannon = arena.Place("Cannon", 0);
        var enemy = arena.Dummy(1.2f);
        Assert.Empty(HitsOn(enemy, 0.9f));
        cannon.CurrentHealth = 0;
        arena.Rig.Step();

        Assert.Same(cannon, arena.Place("Cannon", 0));
        Assert.Single(HitsOn(enemy, 0.6f));
    }

    [Fact]
    public void TheBallistaHoldsAReadyShotUntilItHasTurned()
    {
        var ballista = arena.Place("Ballista", 0);
        ballista.RemoveHandler(ballista.SceneObject.Get<RotateTowardsHandler>());
        var enemy = arena.Dummy(0, 2);
        ballista.RotTrans.Rotation = 3;
        Assert.Empty(HitsOn(enemy, 4));
        ballista.RotTrans.Rotation = 359;
        Assert.Single(HitsOn(enemy, 0.5f));
    }

    [Fact]
    public void ABeamGrowsToItsCapStartsOverOnANewTargetAndGrowsHalfAsFastOnAStructure()
    {
        arena.Place("Prism", 0);
        var enemy = arena.Dummy(2);
        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 10], HitsOn(enemy, 3.5f).Take(8));
        enemy.IsDie = true;
        Assert.Equal([4, 4, 5, 6, 6, 6, 7, 7], HitsOn(arena.PutHostile("Chest", 2), 3.5f).Take(8));
    }

    [Fact]
    public void AFlamerThatWasNeverPlacedBurnsItsWholeRangeAndNothingBehind()
    {
        var flamer = (Turret)GameData.WarEntityFactory.PutOnBoard(EType.Structure, "Flamer", Vector2.Zero)!;
        flamer.FinalSlotData.RangeIntensify = 0.5f;
        Enemy[] enemies = [arena.Dummy(1.2f), arena.Dummy(3.4f), arena.Dummy(4.2f), arena.Dummy(-1.5f)];
        arena.Run(1);
        Assert.Equal([true, true, false, false], enemies.Select(enemy => enemy.CurrentHealth < enemy.MaxHealth));
    }

    [Theory]
    [InlineData(0.4f)]
    [InlineData(1.2f)]
    public void ABoomerangHitsTwiceAThrowAtAnyRateIsListedOnceAndLeavesWithItsTurret(float rate)
    {
        var turret = arena.Place("Boomerang", 0);
        turret.FinalSlotData.FireRate = rate;
        var listed = GameEntity.BulletCollection.Count;
        Assert.Equal(6, HitsOn(arena.Dummy(1.5f), 4 / rate + 0.1f).Count);
        Assert.Equal(listed, GameEntity.BulletCollection.Count);

        arena.Run(0.3f);
        var boomerang = turret.SceneObject.Get<TurretReturnBulletHanlder>().returnBullets[0];
        Assert.True(boomerang.Position.X > 1);
        turret.IsDie = true;
        arena.Run(0.1f);
        Assert.Equal(0, GameEntity.BulletCollection.Count);

        Assert.Same(turret, arena.Place("Boomerang", 0, 5));
        arena.Run(0.5f);
        Assert.Equal(turret.Position, boomerang.Position);
    }

    [Theory]
    [InlineData("Sawblade", "Sound_Saw_Loop")]
    [InlineData("Flamer", "Sound_Flame_Loop")]
    [InlineData("Prism", "Sound_Beam_Loop")]
    public void ALoopingWeaponFollowsTheEffectVolumeThePauseAndAStun(string card, string sound)
    {
        var turret = arena.Place(card, 0);
        arena.Dummy(1);
        Sound.Instance.EffectSoundVolume = 0.4f;
        arena.Run(0.3f);
        var loop = turret.SceneObject.Get<AudioSource>();
        Assert.Equal((sound, true, 0.4f), (loop.Clip!.Name, loop.IsPlaying, loop.Volume));

        GameEvents.BattlePause(true);
        Sound.Instance.EffectSoundVolume = 0.7f;
        arena.Rig.Step();
        Assert.Equal(0, loop.Volume);
        GameEvents.BattlePause(false);
        Assert.Equal(0.7f, loop.Volume);

        turret.IsStun = true;
        arena.Rig.Step();
        Assert.False(loop.IsPlaying);
    }

    private List<int> HitsOn(IDamageable target, float seconds)
    {
        List<int> hits = [];
        for (var frame = 0; frame < seconds / Rig.FrameSeconds; frame++)
        {
            var before = target.CurrentHealth;
            arena.Rig.Step();
            if (target.CurrentHealth < before)
                hits.Add(before - target.CurrentHealth);
        }

        return hits;
    }
}

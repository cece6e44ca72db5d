namespace Ringhold.Tests;

public sealed class BuildingTests : IDisposable
{
    private readonly Arena arena = new();

    public BuildingTests() => arena.Impoverish();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void ACollectorPaysAfterItsGlowAndLosesTheTimeItIsStunned()
    {
        var collector = arena.Place("Collector", 3);
        Assert.Equal(8, arena.Rig.RunUntil(() => GameRes.Coin == 20, 20), 0.1f);

        collector.AddBuff(new SBuffInfo(StructureBuffType.Stun, 3));

        Assert.Equal(13, arena.Rig.RunUntil(() => GameRes.Coin == 40, 20), 0.1f);
    }

    [Fact]
    public void ABulwarkRepairsItselfOnlyAfterThreeSecondsOfPeace()
    {
        var bulwark = arena.Place("Bulwark", 3);
        arena.Hit(bulwark, 100);
        arena.Run(2);
        arena.Hit(bulwark, 100);
        var hurt = bulwark.CurrentHealth;

        Assert.Equal(4, arena.Rig.RunUntil(() => bulwark.CurrentHealth > hurt), 0.1f);
    }

    [Theory]
    [InlineData("PowderKeg", 1, 50, 0, false)]
    [InlineData("PowderKeg", 13, 150, 150, false)]
    [InlineData("IceMine", 1, 0, 0, false)]
    [InlineData("IceMine", 5, 20, 20, true)]
    public void ABombDoesMoreOnceItIsReady(string name, float age, int nearLoses, int farLoses, bool freezes)
    {
        var bomb = arena.Place(name, 4);
        arena.Run(age);
        var (near, far, flyer) = (arena.Dummy(4, 0.8f), arena.Dummy(4, -1.5f), arena.Dummy(4.8f, 0, "Bat"));
        near.CurrentHealth = far.CurrentHealth = flyer.CurrentHealth = 1000;
        arena.Rig.Step(2);
        arena.SeeBoard();

        bomb.CurrentHealth = 0;

        Assert.Equal((nearLoses, farLoses), (1000 - near.CurrentHealth, 1000 - far.CurrentHealth));
        Assert.Equal(freezes, near.IsFrost);
        Assert.Equal(1000, flyer.CurrentHealth);
    }

    [Fact]
    public void AnAnvilStunsWhatItLandsOnAndThrowsItOutwards()
    {
        var enemy = arena.Dummy(0, 2);
        arena.SeeBoard();

        arena.Place("Anvil", 0, 2.1f);
        arena.Run(0.6f);

        Assert.True(enemy.IsStun);
        Assert.Equal(2.9f, enemy.Position.Y, 0.05f);
    }

    [Fact]
    public void ALandingShovesNeighboursAsideButNeverTheBase()
    {
        var neighbour = arena.Place("Collector", 3.4f);
        arena.Run(1);
        arena.SeeBoard();

        var lander = arena.Place("Collector", 3);
        arena.Place("Collector", 0.3f);
        Assert.Equal(3, neighbour.Rig.Velocity.X, 0.01f);
        arena.Run(2);

        Assert.Equal(3, lander.Position.X, 0.05f);
        Assert.Equal(Vector2.Zero, arena.Base.Position);
    }

    [Fact]
    public void AWardProtectsOnlyThoseInItsAuraAndOnlyWhileItStands()
    {
        var (ward, inside, outside) = (arena.Place("Ward", 3), arena.Place("Shrine", 4.5f), arena.Place("Shrine", 6));
        arena.Run(1);
        Assert.Equal((7, 10), (arena.Hit(inside, 10), arena.Hit(outside, 10)));

        ward.CurrentHealth = 0;
        arena.Run(1);

        Assert.Equal(10, arena.Hit(inside, 10));
    }

    [Fact]
    public void TheBattleIsLostWithAShrine()
    {
        arena.Place("Shrine", 3).CurrentHealth = 0;
        arena.Rig.Step(2);

        Assert.Equal((GamePeriod.End, false), (GameRes.GamePeriod, GameRes.GameWin));
    }
}

namespace Ringhold.Tests;

public sealed class TurretTargetingTests : IDisposable
{
    private readonly Arena arena = new(new ArenaLevel { Layout = [("CenterBase", EType.Structure, -6, 0)] });

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("Cannon", 0)]
    [InlineData("FrostSpire", 1)]
    [InlineData("Sporecaster", 1)]
    [InlineData("Mortar", 1)]
    [InlineData("Marksman", 2)]
    [InlineData("Ballista", 3)]
    [InlineData("Catapult", 4)]
    public void EachTurretPicksByItsOwnTaste(string card, int expected)
    {
        Enemy[] enemies =
        [
            arena.Dummy(1.2f), arena.Dummy(0, 2), arena.Dummy(0, -2.4f, "Archer"), arena.Dummy(-2.8f, health: 20000),
            arena.Dummy(4),
        ];
        enemies[0].IsFrost = enemies[0].IsPoision = true;
        var turret = arena.Place(card, 0);
        arena.Run(0.15f);
        Assert.Equal([enemies[expected]], turret.Targets);
    }

    [Fact]
    public void MarkedStructuresComeFirstThenEnemiesThenOtherStructuresAllWithinOneCone()
    {
        var plain = arena.PutHostile("Chest", 0.5f, 1);
        var marked = arena.PutHostile("Chest", 2.8f);
        var ahead = arena.Dummy(2, -1);
        arena.Dummy(-1.2f);
        marked.IsPriorTarget = true;
        var turret = (Turret)arena.Place("Cannon", 0);
        turret.TargetAmount = 4;
        arena.Run(0.15f);
        Assert.Equal([marked, ahead, plain], turret.Targets);
    }

    [Fact]
    public void ARandomTurretKeepsItsPicksForTwoSeconds()
    {
        var turret = arena.Place("Scattergun", 0);
        arena.Dummy(2);
        arena.Run(0.15f);
        arena.Dummy(-2);
        arena.Run(1.8f);
        Assert.Single(turret.Targets);
        arena.Run(0.3f);
        Assert.Equal(2, turret.Targets.Count);
    }

    [Fact]
    public void AWakingTurretDoesNotAimAtATargetThatHasSinceBeenReusedFarAway()
    {
        var turret = arena.Place("Cannon", 0);
        var enemy = arena.Dummy(2);
        arena.Run(0.15f);
        turret.IsStun = enemy.IsDie = true;
        arena.Rig.Step();
        Assert.Same(enemy, arena.Dummy(6));
        turret.IsStun = false;
        arena.Rig.Step();
        Assert.Empty(turret.Targets);
    }
}

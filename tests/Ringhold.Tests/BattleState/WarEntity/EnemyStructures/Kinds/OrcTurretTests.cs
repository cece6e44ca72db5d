/*
 * Tests which target an orc turret picks, how its status slows or stops it, and which kind gains
 * from spells. Expected values are worked out from the turret's own fields, so changed game data
 * does not break them.
 */
namespace Ringhold.Tests;

public sealed class OrcTurretTests
{
    [Theory]
    [InlineData("sound", 1)]
    [InlineData("frozen", 0.6f)]
    [InlineData("stunned", 0)]
    [InlineData("blind", 0)]
    public void ItShootsTheNearestEvenBeforeTheBattleAtAPaceItsStatusSets(string status, float pace)
    {
        using var arena = new Arena(begin: false);
        var tower = (OrcTurret)arena.PutHostile("OrcTower", 5);
        var (far, near) = (arena.Place("Collector", 5, 2.5f), arena.Place("Collector", 5, -2));
        // Enough health to survive all the shots, so that the loss can be divided into whole hits.
        near.CurrentHealth = near.MaxHealth = 1000;
        (tower.IsFrost, tower.IsStun, tower.IsBlind) = (status == "frozen", status == "stunned", status == "blind");

        // The extra 0.7 of an interval keeps the count off a boundary: 10 shots at full pace, and
        // 10.7 × 0.6 = 6.42, so 6, when frozen.
        arena.Run(10.7f / tower.firerate);

        Assert.Equal(Maths.RoundToInt(10 * pace) * tower.damage, 1000 - near.CurrentHealth);
        Assert.Equal(far.MaxHealth, far.CurrentHealth);
    }

    [Fact]
    public void OnlyTheArcaneTowerGrowsWithSpells()
    {
        using var arena = new Arena();
        var plain = (OrcTurret)arena.PutHostile("OrcTower", 6);
        var arcane = (OrcTurret)arena.PutHostile("ArcaneTower", -6);

        BattleNews.Spell();
        BattleNews.Spell();

        Assert.Equal((plain.range, plain.damage), (plain.Range, plain.FinalDamage));
        Assert.Equal(arcane.range + 2 * arcane.bonusRange, arcane.Range, 0.001f);
        Assert.Equal(arcane.damage + 2 * arcane.bonusDamage, arcane.FinalDamage);
    }
}

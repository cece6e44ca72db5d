namespace Ringhold.Tests;

public sealed class TurretRosterTests
{
    [Theory]
    [InlineData("Cannon", true, false)]
    [InlineData("Crossbow", true, true)]
    [InlineData("Mortar", true, false)]
    [InlineData("Catapult", true, false)]
    [InlineData("FrostSpire", true, false)]
    [InlineData("Sporecaster", true, false)]
    [InlineData("Ballista", true, false)]
    [InlineData("Scattergun", true, false)]
    [InlineData("Marksman", true, true)]
    [InlineData("NetLauncher", false, true)]
    [InlineData("Stomper", true, false)]
    [InlineData("Sawblade", true, false)]
    [InlineData("Flamer", true, false)]
    [InlineData("Prism", true, true)]
    [InlineData("Boomerang", true, false)]
    [InlineData("Mender", false, false)]
    public void EveryTurretHurtsWhatItShouldAndOnlyTheMenderHeals(string card, bool ground, bool air)
    {
        using var arena = new Arena();
        var turret = arena.Place(card, 2);
        var x = 2 + turret.Range * 0.95f;
        var neighbour = arena.Place("Cannon", 2, 1);
        neighbour.IsStun = true;
        arena.Hit(neighbour, 70);

        bool Hurts(IDamageable foe)
        {
            arena.Run(6);
            foe.IsDie = true;
            var hurt = foe.CurrentHealth < foe.MaxHealth;
            arena.Run(4);
            return hurt;
        }

        Assert.Equal(ground, Hurts(arena.Dummy(x)));
        Assert.Equal(air, Hurts(arena.Dummy(x, enemy: "Bat")));
        Assert.Equal(ground, Hurts(arena.PutHostile("Chest", x)));
        Assert.Equal(card == "Mender" ? 80 : 10, neighbour.CurrentHealth);
        Assert.Empty(arena.Rig.Problems);
    }

    [Fact]
    public void BulletsCarryTheirTurretsStatuses()
    {
        (string Card, string Enemy, Func<Enemy, bool> Shows)[] cases =
        [
            ("FrostSpire", "Grunt", enemy => enemy.IsFrost),
            ("Sporecaster", "Grunt", enemy => enemy.IsPoision),
            ("Stomper", "Grunt", enemy => enemy.IsStun),
            ("Catapult", "Grunt", enemy => enemy.IsIgnite),
            ("NetLauncher", "Bat", GameEntity.EnemyCollection.Behaviors.Contains),
        ];
        foreach (var (card, kind, shows) in cases)
        {
            using var arena = new Arena();
            var enemy = arena.Dummy(2 + arena.Place(card, 2).Range * 0.95f, enemy: kind);
            arena.Run(1);
            Assert.False(shows(enemy), card);
            arena.Rig.RunUntil(() => shows(enemy), 6);
        }
    }
}

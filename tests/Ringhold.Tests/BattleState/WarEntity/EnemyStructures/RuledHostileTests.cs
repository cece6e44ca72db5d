/*
 * Checks enemy structures in levels with challenge rules, where the structure's effect and the
 * rule act on the same thing.
 */
namespace Ringhold.Tests;

public sealed class RuledHostileTests
{
    [Fact]
    public void CuttingAVineHeartAddsAVineToTheNextAttack()
    {
        using var arena = new Arena(new() { Rules = [(ChallengeRuleName.Vining, 0)] });
        foreach (var x in new[] { -3, 3, 5 })
            arena.Place("Bulwark", x);
        arena.Hit(arena.PutHostile("VineHeart", 0, 4), 9999);

        arena.Run(41);

        // One vine comes with the attack anyway, and the heart that was cut adds the second.
        Assert.Equal(2, GameEntity.EnemyStructureCollection.Count);
    }

    [Fact]
    public void TopplingAnObeliskDoesNotLiftTheLevelsOwnCap()
    {
        using var arena = new Arena(new() { Rules = [(ChallengeRuleName.BuildCap, 12)] });

        arena.Hit(arena.PutHostile("Obelisk", 4), 9999);
        arena.Run(0.1f);

        // Only the obelisk's own limit may go; the rule's 12 still holds.
        Assert.Equal(12, GameRes.Population);
    }
}

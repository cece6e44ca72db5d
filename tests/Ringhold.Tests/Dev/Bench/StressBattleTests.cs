/*
 * Steps a StressBattle through 600 frames and checks that both sides fight on near full strength
 * although over 1100 enemies were sent and at most 1020 stand, so at least 81 are gone.
 */
namespace Ringhold.Tests;

public sealed class StressBattleTests
{
    [Fact]
    public void Both_sides_of_the_stress_battle_fight_die_and_stay_at_full_strength()
    {
        using var battle = new StressBattle(1000);
        for (var frame = 0; frame < 600; frame++)
            battle.Step();

        Assert.InRange(GameEntity.AllEnemies().Count, 980, 1020);
        Assert.InRange(GameEntity.StructureCollection.Count, 95, 120);
        Assert.InRange(StressBattle.EnemiesAttacking, 400, 1020);
        Assert.InRange(battle.TurretsEngaged, 85, 100);
        Assert.True(battle.EnemiesSent > 1100 && battle.TurretsBuilt > 110);
        Assert.Empty(battle.Problems);
    }
}

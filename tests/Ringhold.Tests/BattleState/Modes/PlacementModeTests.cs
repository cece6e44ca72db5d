/*
 * Plays the placement mode from the choice of cards to the first wave, with its building phase in
 * between.
 */
namespace Ringhold.Tests;

public sealed class PlacementModeTests
{
    [Fact]
    public void The_waves_wait_while_the_player_builds_and_sells_and_no_card_is_played_after_that()
    {
        string[] waves = ["wave,eventtype,direction,time,last,interval,enemy1=Grunt", "1,,0,2,1,2,1|1"];
        using var arena = new Arena(new() { Mode = LevelMode.PlacementBattle, Waves = waves }, begin: false);
        var rig = arena.Rig;
        rig.PickDeck("Bulwark");
        Assert.Empty(Scene.FindByTag("StartBattleBtn"));
        rig.StartBattle();
        GameRes.Coin = 500;
        rig.Step();

        rig.PlayCard("Bulwark", 2);
        Assert.NotEqual(500, GameRes.Coin);
        rig.PlayCard("Hammer", 2);
        // Selling with the Hammer gives back the full price, and so the purse is at 500 again.
        Assert.Equal(500, GameRes.Coin);
        // The wave is due after 2 s, so 40 s without an enemy show that it waits for the finish
        // button.
        rig.Run(40);
        Assert.Equal(0, GameRes.EnemyRemained);

        rig.ClickTagged("PlacementFinishBtn");
        rig.PlayCard("Bulwark", 2);
        Assert.Equal(0, GameRes.TotalAmount);
        rig.RunUntil(() => GameRes.EnemyRemained > 0, 10);
    }
}

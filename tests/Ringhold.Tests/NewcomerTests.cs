/*
 * Plays a new player's first two levels in two games over one data folder, so that the second
 * shows what the first has stored. OpenMap goes from the title through slot 0 to the map, and
 * Enter goes from a flag into a battle whose guide is teaching. The first rig is closed before the
 * second opens.
 */
namespace Ringhold.Tests;

public sealed class NewcomerTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("ringhold-");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void A_newcomer_wins_the_first_level_by_pointer_alone_and_finds_it_all_there_next_time()
    {
        using (var rig = OpenMap())
        {
            Assert.Null(MapPlay.FlagOf("1-2"));
            Enter(rig, "1-1");
            Assert.Equal(Verdict.Won, new Autoplayer(rig, new Trial("1-1")).PlayBattle().Verdict);

            rig.Run(4);
            rig.Choose("END_CONTINUE");
            rig.WaitForScene();
            rig.RunUntil(() => MenuManager.Instance.uiBonus.IsActive);
            // The win alone does not open 1-2; its flag appears after the rewards have been
            // collected.
            Assert.Null(MapPlay.FlagOf("1-2"));
            rig.CollectRewards();
            rig.RunUntil(() => MapPlay.FlagOf("1-2") is { canPlay: true });

            rig.Choose("Menu", "QUITGAME");
            Assert.True(Runtime.QuitRequested);
            Assert.Empty(rig.Problems);
        }

        using (var rig = OpenMap())
        {
            // Rewards collected in the first game must not be offered again.
            Assert.False(MenuManager.Instance.uiBonus.IsActive);
            Assert.Equal(["1-1"], MenuManager.Progress.LevelGuideInfos);
            Assert.Equal(["Collector", "Cannon"], MenuManager.Progress.PickedSlots);
            Assert.InRange(MenuManager.Progress.CurrentBadge, 1, 3);

            Enter(rig, "1-2");
            rig.FollowTutorial();
            rig.StartBattle();
            // Meteor was not among the picked slots on the map, so it joined them during the
            // tutorial of 1-2.
            Assert.Equal(["Collector", "Cannon", "Meteor"], MenuManager.Progress.PickedSlots);
            // The speed lesson asks for one press, and the battle keeps the speed that it chose.
            Assert.Equal((2, 1), (Time.Scale, GameRes.BattleSpeed));
            Assert.Empty(rig.Problems);
        }
    }

    private static void Enter(Rig rig, string level)
    {
        rig.ClickLevel(level);
        rig.ClickTagged("StartLevelBtn");
        rig.RunUntil(() => Scene.Name == SceneNames.Battle);
        rig.WaitForScene();
        Assert.True(BattleManager.Instance.UiGuide.IsTeaching);
    }

    private Rig OpenMap()
    {
        var rig = Rig.StartGame(dataFolder: home.FullName, tutorial: true);
        rig.Run(1);
        rig.Choose("TITLE_START");
        rig.ClickTagged(GameSaveSlot.TagOf(0));
        rig.RunUntil(() => Scene.Name == SceneNames.Menu);
        // Leaves time for the first island to be revealed, since its flag cannot be clicked before
        // that.
        rig.Run(7);
        return rig;
    }
}

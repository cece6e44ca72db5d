/*
 * These tests drive the battle's panels through the rig's keys and clicks and then read the result
 * from the panels, the save record and the time scale. Most run in a bare Arena; those that need a
 * real level or a change of battle start the game at level 1-1. The state they look at sits in
 * shared instances such as BattleManager, TipsManager and GameRes, so an arena or rig has to be up
 * before any of it is read. The order of inputs within a test matters, since the same key can
 * close a tip, a dialog or the pause, depending on what is open.
 */
namespace Ringhold.Tests;

public sealed class BattlePanelTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart it does not hold on to the battle before.
    /// </summary>
    private static BattleManager Battle => BattleManager.Instance;

    private static SaveData Record => GameSave.Instance.CurrentSaveData!;

    [Fact]
    public void A_record_keeps_the_best_result_of_each_mode_and_a_challenge_counts_for_an_unplayed_level()
    {
        using var arena = new Arena();
        var record = new SaveData();
        (string Level, int Difficulty, bool Challenge, bool First, int Basic, int Challenged)[] wins =
        [
            ("a", 1, false, true, 2, 0),
            ("a", 0, false, false, 2, 0),
            ("a", 2, true, true, 2, 3),
            ("b", 0, true, true, 1, 1),
            ("b", 2, true, false, 1, 3),
            ("b", 1, false, false, 2, 3),
        ];
        // The rows build on one another in a single record, so their order counts. A win is stored
        // as its difficulty plus one, and a lower one later leaves it alone: level a keeps 2 after
        // a win at 0. For level b the challenge comes first and also enters 1 as the basic result,
        // so the later normal win raises that to 2 but is no longer a first one.
        foreach (var win in wins)
        {
            var first = record.RecordWin(win.Level, win.Difficulty, win.Challenge);
            Assert.Equal(
                (win.First, win.Basic, win.Challenged),
                (first, record.LevelInfos[win.Level], record.LevelChallengeInfos.GetValueOrDefault(win.Level)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_result_stands_and_is_presented_and_recorded_once(bool winsFirst)
    {
        using var arena = new Arena();

        // A spotlight that is still on must not bar the way out.
        TipsManager.Instance.ShowRectMask((UiNode)Scene.FindByTag(UIBattle.SpeedButtonTag)[0]);
        if (winsFirst)
            Battle.Win();
        // This blow fells the base. After a win it must change nothing; without one it decides the
        // battle, and the Win that follows comes too late.
        arena.Hit(arena.Base, 99999);
        arena.Run(3);
        Battle.Win();
        arena.Rig.Step();

        var end = Battle.UiGameEnd;
        Assert.Equal((winsFirst, winsFirst), (end.winObj.IsLive, end.winMenuBtn.IsLive));
        Assert.Equal((!winsFirst, !winsFirst), (end.lostObj.IsLive, end.againBtn.IsLive));
        // A lost battle leaves no entry for the level, which GetValueOrDefault reads as 0.
        Assert.Equal(winsFirst ? 2 : 0, Record.LevelInfos.GetValueOrDefault(ArenaLevel.Name));

        // A real click at the button's position, not a direct call, so a mask still lying over the
        // screen would swallow it and no scene would load.
        arena.Rig.Click((winsFirst ? end.winMenuBtn : end.lostMenuBtn).Position);
        Assert.True(GameLoop.Instance.sceneTransitionr.isLoadingScene);
        // Recording the same win again would no longer count as a first pass, so a value that is
        // still true speaks for a single recording.
        Assert.Equal(winsFirst, GameLoop.Instance.FirstPassLevel);
    }

    [Fact]
    public void The_bar_marks_notable_waves_in_proportion_and_fills_only_during_the_battle()
    {
        string[] waves =
        [
            "wave,eventtype,direction,time,last,interval,enemy1=Grunt",
            "1,Elite,0,20,1,20,1|1",
            "2,EliteEnd,0,40,1,20,1|1",
            "3,Warning|Final,0,60,20,20,1|1",
        ];
        using var arena = new Arena(new ArenaLevel { Waves = waves }, begin: false);
        var bar = Battle.UiBattle.battleProgressBar;
        // Markers are placed from the middle of the bar, hence the negative share. The battle
        // lasts 60 + 20 = 80, so the wave at 20 stands at 20/80 - 0.5 = -0.25 and the one at 60 at
        // 0.25, twice, for its two event types. EliteEnd at 40 gets no marker; it would have stood
        // at 0.
        Assert.Equal([-0.25f, 0.25f, 0.25f], bar.Children.Select(marker => MathF.Round(marker.LocalX / bar.Width, 3)));

        // Before the battle begins the speed key has no effect; the same key after Begin doubles
        // the speed.
        arena.Rig.Key(Key.Space);
        Assert.Equal((0, 1), (bar.FillAmount, Time.Scale));
        arena.Begin();
        arena.Rig.Key(Key.Space);
        arena.Run(4);
        // Four seconds at double speed are 8 of 80, a tenth of the bar.
        Assert.Equal(2 * 4 / 80.0, bar.FillAmount, 0.005);
    }

    [Fact]
    public void A_win_that_cannot_be_saved_says_so()
    {
        using var arena = new Arena();
        // Saving is turned on and the store exchanged only once the arena stands, so it is the win
        // that runs into the store that cannot write.
        GameData.Instance.Config.EnableGameSave = true;
        arena.Rig.UserData = new DiskFileStore(typeof(Arena).Assembly.Location); // A file can hold no files.
        Battle.Win();

        Assert.True(TipsManager.Instance.popTips.IsShown);
        Assert.Equal(GameMultiLang.GetTraduction("TIPS_SAVEFAILED"), TipsManager.Instance.popTips.text.Value);
    }

    [Fact]
    public void A_pause_holds_whatever_the_speed_and_through_a_dialog_over_it_and_escape_does_nothing_after_the_end()
    {
        using var arena = new Arena();
        var rig = arena.Rig;
        rig.Key(Key.Escape);
        rig.Key(Key.Space);
        rig.Click(Scene.FindByTag(UIBattle.SpeedButtonTag)[0].Position);
        TipsManager.Instance.ShowConfirmPanel("question", "Yes", "No", null);
        // This Esc goes to the dialog on top, so the pause below it must still hold the time at 0.
        rig.Key(Key.Escape);
        Assert.Equal(0, Time.Scale);

        rig.Run(0.3f);
        rig.Key(Key.Escape);
        // The speed changed during the pause shows only now, when the pause ends.
        Assert.Equal(2, Time.Scale);

        rig.Key(Key.Escape);
        // The win arrives in the middle of a pause at double speed. It has to clear both, and the
        // Esc after it must not open the pause again.
        Battle.Win();
        rig.Key(Key.Escape);
        Assert.Equal((false, 1), (Battle.UiGamePause.IsActive, Time.Scale));
    }

    [Fact]
    public void In_a_pause_the_board_can_be_inspected_but_the_controls_under_the_veil_cannot_be_pressed()
    {
        using var arena = new Arena();
        var collector = arena.Place("Collector", -3);
        var presses = 0;
        // A control of the test's own, on its own canvas, counts its presses. The same click is
        // made during the pause and after it, so the final count of 1 shows that the veil held
        // back the first.
        var control = new UiNode("Control").Sized(80, 80).At(0, -200).With(new PointerEvents(click: () => presses++));
        Scene.Add(new Canvas("Test").With(control));
        arena.Run(1);
        arena.Rig.Key(Key.Escape);

        arena.Rig.Click(control.Position);
        arena.Rig.Click(Camera.Main.WorldToScreen(collector.SceneObject.Position));
        Assert.Equal((0, true), (presses, TipsManager.Instance.slotTips.IsShown));

        // The first Esc puts the tip away, and the selection with it; the second goes on with the battle.
        arena.Rig.Key(Key.Escape);
        Assert.Equal(
            (false, null, true), (TipsManager.Instance.slotTips.IsShown, GameRes.SelectableObj, GameRes.IsPaused));
        arena.Rig.Key(Key.Escape);
        arena.Rig.Click(control.Position);
        Assert.Equal((1, false), (presses, TipsManager.Instance.slotTips.IsShown));
    }

    [Fact]
    public void A_battle_left_with_a_card_in_hand_does_not_slow_the_next()
    {
        using var rig = Rig.StartGame(level: "1-1");
        // A card in hand slows time. The restart comes without a drop or a refund, so the new
        // battle has to reset both the drag and the time scale itself.
        Battle.SetDragging(new FinalSlotData(GameData.ExcelFactory.GetSlotDataByName("Cannon")));
        Assert.True(Time.Scale < 1);

        rig.RestartBattle();

        Assert.Equal((false, 1), (GameRes.IsDragging, Time.Scale));
    }

    [Fact]
    public void The_developer_panel_loads_a_whole_level_and_refuses_a_name_that_is_none()
    {
        using var rig = Rig.StartGame(level: "1-1", language: "en");
        var panel = Battle.DeveloperPanel!;
        // The start marker is a name the save data uses without its being a level, so it has to be
        // refused just like an unknown one.
        foreach (var name in (string[])["nowhere", SaveData.StartMarker])
        {
            panel.levelInput.Value = name;
            panel.OnLoadLevelBtnClick();
            Assert.Contains(name, TipsManager.Instance.popTips.text.Value, StringComparison.OrdinalIgnoreCase);
            Assert.False(GameLoop.Instance.sceneTransitionr.isLoadingScene);
        }

        panel.levelInput.Value = "1-2";
        panel.OnLoadLevelBtnClick();
        // The click only starts the transition. The current level changes while that runs, which
        // the three seconds below allow for.
        Assert.Equal("1-1", GameData.CurrentLevelName);
        rig.Run(3);
        Assert.Equal("1-2", Battle.UiBattle.domText.Value);
        // The very level object of the factory is expected, not merely its name on the screen.
        Assert.Same(GameData.WaveFactory.GetLevel("1-2"), GameData.CurrentLevel);
    }
}

/*
 * Drives the map through a Rig over scratch content, which the constructor fills with ten levels,
 * each with one wave and a small layout. Begin launches the menu scene, records the given wins and
 * rebuilds the map, so a test that changes the tables or the screen size does so before calling
 * it. From there a test edits Progress and reopens the map, or returns victorious from a level to
 * set the rewards going. The static helpers look up the current managers at each use, so they
 * still hold after the map is rebuilt.
 */
namespace Ringhold.Tests;

/// <summary>The map, the level window and the rewards, on a small campaign laid over the real map.</summary>
public sealed class MapTests : IDisposable
{
    private readonly ScratchContent content = new();
    private readonly Rig rig = new();

    public MapTests()
    {
        // Each text is a level name followed by its fields. The name must come first, because it
        // completes the levelname= prefix added below and is cut off again at the first space.
        string[] levels =
        [
            "1-1",
            "1-2 haschallenge=true basicrules=Grass challengerules=OrcSpeed challengevalues=0.25 population=12"
                + " challengepopulation=7 unlockslot=Cannon|Bulwark unlockability=NewBlueprintSlot enemyunlock=Runner",
            "1-3 unlockslot=Mortar|Catapult|Ballista|Prism|Flamer|Mender",
            "1-4", "1-5", "1-6", "1-7", "1-A", "2-1", "2-2",
        ];
        content.WriteLevels([.. levels.Select(level => "centerrange=5 levelname=" + level)]);
        foreach (var name in levels.Select(level => level.Split(' ')[0]))
        {
            // The 65 in this row is what the level window shows as 01:05, and the two enemy
            // columns give it two enemy slots.
            content.Write(
                WaveFactory.WavesPath(name),
                "wave,eventtype,direction,time,last,interval,enemy1=Grunt,enemy2=Runner", "1,,0,65,1,65,1|1,1|1");
            content.Write(
                WaveFactory.LayoutPath(name),
                "index,objname,etype,posx,posy", "0,CenterBase,Structure,0,0", "1,Chest,EStructure,4,2");
        }

        // Must be in place before Begin launches the game, which is to read these levels.
        rig.Content = content;
    }

    private static SaveData Progress => MenuManager.Progress;

    private static UILevelInfo Window => MenuManager.Instance.uiLeveInfo;

    private static UIBonus Bonus => MenuManager.Instance.uiBonus;

    public void Dispose()
    {
        // The rig goes first, as it still refers to the content that is deleted next.
        rig.Dispose();
        content.Dispose();
    }

    [Fact]
    public void A_new_game_clears_the_first_island_with_its_stone_and_then_plants_its_only_flag()
    {
        Begin();
        var (first, islands) = (Flag("1-1"), MenuManager.Instance.uiMap.isLands);
        Assert.False(first.levelIcon.Active || islands[0].IsReveal);
        // Its stone comes out of the smoke with the island, instead of standing on the clouds.
        Assert.InRange(first.emergence.Alpha, 0, 0.1f);

        rig.RunUntil(() => first.levelIcon.Active, 6);
        Assert.Equal(1, first.emergence.Alpha);

        Assert.All(first.dots, dot => Assert.True(dot.Active));
        Assert.Equal([true, false, false, false, false], islands.Select(island => island.IsReveal));
        // A level that is not yet open has no flag at all, so FlagOf gives null.
        Assert.Null(MapPlay.FlagOf("1-2"));
    }

    [Theory]
    [InlineData("1-1", 3, 0, "Royal", "1/1")]
    [InlineData("1-1", 2, 0, "Alliance", "1/1")]
    [InlineData("1-2", 3, 0, "Alliance", "1/2")]
    [InlineData("1-2", 3, 2, "Alliance", "2/2")]
    [InlineData("1-2", 3, 3, "Royal", "2/2")]
    [InlineData("1-2", 0, 0, "Orc", "0/2")]
    public void A_flag_tells_how_its_level_was_won(string level, int best, int challenge, string flag, string tally)
    {
        // Winning 1-1 puts the flag of 1-2 on the map. A best of 0 is not written below, which
        // leaves 1-2 unwon with the Orc flag and 0/2.
        Begin("1-1");
        if (best > 0)
            Progress.LevelInfos[level] = best;
        if (challenge > 0)
            Progress.LevelChallengeInfos[level] = challenge;
        rig.ReopenMap();

        // Royal needs a 3 in each mode that the level has. On 1-1, which has no challenge, a best
        // of 3 is enough; on 1-2 a best of 3 with a challenge of 2 fills the tally to 2/2 but
        // stays Alliance.
        Assert.Equal((flag, tally), (Flag(level).levelIcon.Sprite!.Name, Flag(level).starCountText.Value));
    }

    [Fact]
    public void A_side_level_stays_shut_until_the_player_has_its_medals()
    {
        // Five ordinary wins are too few for 1-A. The challenge win on 1-2 then pays a single
        // medal, and that is enough to open it.
        Begin("1-1", "1-2", "1-3", "1-4", "1-5");
        rig.ClickLevel("1-A");
        Assert.False(Window.IsActive);
        Assert.Equal(GameMultiLang.GetTraduction("TIPS_NEEDSTAR"), TipsManager.Instance.popTips.text.Value);

        rig.ReturnVictorious("1-2", challenge: true);
        Assert.Equal([BonusType.Medal], Rewards());
        // The flag of 1-3 is there before the rewards are collected, since the ordinary win on 1-2
        // had already opened it.
        Assert.NotNull(MapPlay.FlagOf("1-3"));
        rig.CollectRewards();
        rig.ClickLevel("1-A");

        Assert.Equal("<sprite=1><sprite=10><sprite=12>", Window.titleText.Value);
    }

    [Fact]
    public void The_challenge_opens_with_a_win_and_what_is_chosen_reaches_the_battle()
    {
        Begin("1-1");
        rig.ClickLevel("1-2");
        // Nothing has been won on 1-2 yet, so the toggle must stay off and answer with a notice.
        rig.ClickTagged("ChallengeToggle");
        Assert.False(GameData.IsChallengeMode);
        Assert.Equal(GameMultiLang.GetTraduction("TIPS_DIFUNLOCK"), TipsManager.Instance.popTips.text.Value);

        // Difficulty 1 is the one the window calls Medium. The map is reopened afterwards so that
        // it is built from the new record.
        Progress.RecordWin("1-2", 1, challenge: false);
        rig.ReopenMap();
        rig.ClickLevel("1-2");
        Assert.Equal(("01:05", "12", "Won on Medium"), Facts());
        rig.ClickTagged("ChallengeToggle");
        // The population changes from 12 to 7, the two values given for 1-2 above, and the result
        // line now speaks of the challenge, which has no win.
        Assert.Equal(("01:05", "7", "Not won yet"), Facts());
        // Two presses bring the choice to 0, which must reach the battle and also stay in the save
        // as the default.
        rig.ClickTagged("DifficultyBtn");
        rig.ClickTagged("DifficultyBtn");
        rig.ClickTagged("StartLevelBtn");
        rig.WaitForScene();

        Assert.Equal((SceneNames.Battle, "1-2"), (Scene.Name, GameData.CurrentLevelName));
        Assert.True(GameData.IsChallengeMode);
        Assert.Equal((0, 0), (GameData.CurrentDifficulty, Progress.DefaultDif));
        // The basic rule Grass has no value and yields 0; the challenge rule OrcSpeed follows it
        // with its 0.25.
        Assert.Equal([0, 0.25f], GameData.CurrentRules.Select(rule => rule.KeyValue));
        Assert.Empty(rig.Problems);

        static (string, string, string) Facts() =>
            (Window.timeText.Value, Window.populationText.Value, Window.passTips.Value);
    }

    [Fact]
    public void The_window_keeps_nothing_of_the_level_before_and_its_mini_map_explains_itself()
    {
        Begin("1-1", "1-2");
        rig.ClickLevel("1-2");
        rig.ClickTagged("ChallengeToggle");
        rig.Click(Window.frameRect.Child("Close").Position);
        rig.Run(0.3f);
        rig.ClickLevel("1-1");

        // Level 1-1 has no challenge, so the mode left on at 1-2 must be dropped and its toggle
        // hidden.
        Assert.False(GameData.IsChallengeMode || Window.challengeModeToggle.SceneObject.Active);
        Assert.Empty(Window.eslotParent.Children);
        // Grunt and Runner make two; slots left over from 1-2 would raise the count.
        Assert.Equal(2, Window.enemySlotParent.Children.Count);

        var frame = Window.miniMap.mapFrame;
        // The chest stands at 4,2 and a cell is a sixteenth of the frame's width. In a frame 320
        // wide that is 80 along x and 40 along y from the frame's position.
        rig.MoveTo(frame.Position + new Vector2(4, 2) * frame.Width / 16);
        rig.Run(0.3f);
        Assert.Contains(Scene.LiveObjects().OfType<Text>(), text => text.Value == GameMultiLang.NameOf("Chest"));
    }

    [Fact]
    public void A_first_win_pays_once_and_opens_the_next_level_when_the_rewards_are_collected()
    {
        Begin("1-1");
        var deckSize = Progress.MaxSlotAmount;
        rig.ReturnVictorious("1-2");
        // A stray click while the rewards unwrap must not close the window or collect them.
        rig.Click(new Vector2(50, 500));
        rig.Run(8);

        Assert.True(Bonus.IsActive);
        // The level names Cannon and Bulwark, but a new game already has Cannon, so there is one
        // blueprint here.
        Assert.Equal([BonusType.Blueprint, BonusType.Ability, BonusType.Medal], Rewards());
        Assert.Null(MapPlay.FlagOf("1-3"));
        rig.CollectRewards();
        Assert.NotNull(MapPlay.FlagOf("1-3"));

        rig.ReopenMap();
        Assert.False(Bonus.IsActive);
        // Measured after the map has been reopened, so a reward paid a second time would show as
        // deckSize + 2.
        Assert.Equal(deckSize + 1, Progress.MaxSlotAmount);
        Assert.Equal(["Collector", "Cannon", "Bulwark"], Progress.UnlockedSlots);
        Assert.Equal(["Runner"], Progress.UnlockedOrcs);
    }

    [Fact]
    public void Esc_is_ignored_while_the_rewards_unwrap_and_then_collects_them()
    {
        Begin("1-1");
        rig.ReturnVictorious("1-2");
        // Off the rewards, whose tips would be the first to close.
        rig.MoveTo(new Vector2(50, 500));
        rig.Key(Key.Escape);
        rig.Run(1);
        Assert.Equal((true, false), (Bonus.IsOpen, MenuManager.Instance.uiMenuPause.IsActive));

        // Escape collects once the unwrapping is over, so the second press has to wait for it.
        rig.RunUntil(() => !Bonus.showingBonus, 10);
        rig.Key(Key.Escape);
        rig.RunUntil(() => !Bonus.IsActive, 10);
        Assert.NotNull(MapPlay.FlagOf("1-3"));
        Assert.False(MenuManager.Instance.uiMenuPause.IsActive);
    }

    [Fact]
    public void Rewards_beyond_the_places_are_unlocked_all_the_same()
    {
        Begin("1-1", "1-2");
        rig.ReturnVictorious("1-3");

        // Level 1-3 brings six blueprints and a medal, more than there are places. Mender is the
        // last of the six, so finding it shows that unlocking does not stop where the display
        // does.
        Assert.Equal(UIBonus.Places, Rewards().Count);
        Assert.Contains("Mender", Progress.UnlockedSlots);
    }

    [Fact]
    public void The_map_reopens_where_it_was_left_and_otherwise_at_the_frontier_and_shows_what_is_revealed()
    {
        Begin("1-1", "1-2", "1-3", "1-4", "1-5", "1-6");
        // The drag begins on a flag, so it also shows that letting go is not taken for a click on
        // the level.
        rig.Drag(Flag("1-3").SceneObject.Position, new Vector2(1900, 500));
        rig.Run(1);
        Assert.False(Window.IsActive);
        Assert.Equal(0, MenuManager.Instance.GetMapContentX());
        rig.Wheel(-1);
        rig.Run(1);
        rig.ClickLevel("1-7");
        // Kept from before the battle. The range makes sure that it differs from the 0 reached
        // above, or the comparison after the return would prove little.
        var left = MenuManager.Instance.GetMapContentX();
        Assert.InRange(left, -300, -50);
        rig.ClickTagged("StartLevelBtn");
        rig.WaitForScene();

        rig.ReturnVictorious("1-7");
        Assert.Equal(left, MenuManager.Instance.GetMapContentX());
        rig.CollectRewards();
        // Collecting opens 2-1, and the map moves from the remembered place to centre on it.
        Assert.Equal(Screen.Width / 2, Flag("2-1").SceneObject.Position.X, 1f);

        // This time no battle was entered from the map, so it opens at the frontier instead.
        Progress.RecordWin("2-1", 1, challenge: false);
        rig.ReopenMap();
        Assert.Equal(Screen.Width / 2, Flag("2-2").SceneObject.Position.X, 1f);
    }

    [Theory]
    [InlineData(4, "1-5", true)]
    [InlineData(5, "1-6", false)]
    public void At_four_to_three_the_map_opens_on_the_frontier_with_its_islands_first_level_in_view_if_there_is_room(
        int won, string frontier, bool firstInView)
    {
        // All but the first level stand on the second island, far apart from west to east.
        content.Write(
            "tables/MapExcel.csv", "levelname,island,posx,posy,nextlevels,starneed,revealisland",
            "1-1,1,0,0,1-2,0,true", "1-2,2,-590,0,1-3,0,true", "1-3,2,-300,0,1-4,0,false",
            "1-4,2,0,0,1-5,0,false", "1-5,2,250,0,1-6,0,false", "1-6,2,590,0,,0,false");
        // Resized before Begin, so that the map is built and placed at this size. In map units 1-5
        // lies 840 east of 1-2, which still fits in view, while 1-6 lies 1180 east of it and does
        // not.
        Screen.Resize(1024, 768);
        Begin([.. Enumerable.Range(1, won).Select(level => "1-" + level)]);

        var (east, first) = (Flag(frontier).SceneObject.Position.X, Flag("1-2").SceneObject.Position.X);
        // At a width of 1024 the frontier must stand between 512 and 725, in the eastern half but
        // clear of the edge.
        Assert.InRange(east, Screen.Width / 2, Screen.Width - 299);
        Assert.Equal(firstInView, first >= 299);
    }

    [Fact]
    public void The_check_finds_levels_that_are_off_the_map_out_of_reach_or_too_generous()
    {
        // The faults are planted: 9-9 does not exist, 1-4 and 1-5 are reached just from each
        // other, 2-2 has no row, and 1-4 comes first on island 2 without revealing it. Level 1-3
        // asks for 4 medals where 1-1 gives one and 1-2 two, and its six blueprints and medal make
        // 7 rewards.
        content.Write(
            "tables/MapExcel.csv", "levelname,island,posx,posy,nextlevels,starneed,revealisland",
            "1-1,1,0,0,1-2,0,true", "1-2,1,0,0,1-3|9-9,1,false", "1-3,1,0,0,,4,false", "1-4,2,0,0,1-5,0,false",
            "1-5,1,0,0,1-4|1-6,0,false", "1-6,1,0,0,1-7,0,false", "1-7,1,0,0,1-A|2-1,0,false", "1-A,1,0,0,,0,false",
            "2-1,2,0,0,,0,false");

        var faults = CheckCommand.FindFaults(new CheckedContent(content, ""), new MapCheck());

        string[] expected =
        [
            "leads to 9-9", "1-3: with its medal it has 7", "1-3: it needs 4 medals, and the levels before it give 3",
            "1-4: one path", "1-4: it is the first on its island", "2-2: it has no node",
        ];
        // Zip stops at the shorter list, so without this count a missing or surplus fault would go
        // unnoticed.
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(expected.Zip(faults), pair => Assert.Contains(pair.First, pair.Second));
    }

    private static LevelItem Flag(string level) => MapPlay.FlagOf(level)!;

    /// <summary>
    /// Places that hold no reward are inactive and are skipped.
    /// </summary>
    private static List<BonusType> Rewards() =>
        [.. Bonus.bonusItems.Where(item => item.SceneObject.Active).Select(item => item.m_BonusType)];

    private void Begin(params string[] won)
    {
        new Launch { Scene = SceneNames.Menu, Language = "en" }.Start(config => config.MaxLevel = "2-2");
        foreach (var level in won)
            Progress.RecordWin(level, 1, challenge: false);
        // The wins were added after the launch had set up the save, so its loading step runs again
        // before the map is rebuilt from it.
        Progress.OnDataLoaded();
        rig.ReopenMap();
    }
}

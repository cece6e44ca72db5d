/*
 * Plays the tutorials as a pupil would and checks what they allow, show and leave behind. Most
 * tests start a level with its tutorial, use FollowTo to obey instructions up to the step in
 * question, and then do something unexpected there. Tip tells whether words are on show,
 * Pupil.PointedAt what the lesson points to, and Picked how many cards the deck holds. The
 * long-hold test instead builds a small guide of its own in an arena.
 */
using Ringhold.Layouts;

namespace Ringhold.Tests;

public sealed class GuideTests
{
    private static UIGuide Guide => BattleManager.Instance.UiGuide;

    private static GuideTips Tip => TipsManager.Instance.guideTips;

    /// <summary>
    /// Empty slots stay in the list without slotData, so counting the slots themselves would not
    /// give the size of the deck.
    /// </summary>
    private static int Picked => BluePrintHandler.PickedSlots.Count(slot => slot.slotData is not null);

    public static TheoryData<string> Lessons => [.. GuideSets.All.Select(set => set.LevelName)];

    // Past a few tips, a newcomer skims, and then no longer knows what the words asked for.
    [Theory]
    [MemberData(nameof(Lessons))]
    public void No_lesson_shows_more_than_three_tips_before_the_player_has_something_to_do(string level)
    {
        // The theory passes only the level name, so the lesson is looked up again. The lower bound
        // of 1 also fails a lesson that shows no tip at all.
        var lesson = GuideSets.All.Single(set => set.LevelName == level);
        Assert.InRange(GuideCheck.LongestReading(lesson.GuideSteps), 1, GuideCheck.MostReadInARow);
    }

    [Theory]
    [InlineData("1-1")]
    [InlineData("1-2")]
    [InlineData("1-3")]
    [InlineData("1-4")]
    public void A_finished_tutorial_is_recorded_and_leaves_nothing_in_the_way(string level)
    {
        using var rig = Rig.StartGame(level: level, tutorial: true);
        rig.FollowTutorial();
        // The click puts the pointer on a spot of the screen where nothing of the interface may
        // remain, which is what IsOverInterface reports below.
        rig.Click(new Vector2(100, 540));

        Assert.Equal([level], GameSave.Instance.CurrentSaveData!.LevelGuideInfos);
        Assert.False(PointerRouter.IsOverInterface || Tip.IsShown || TipsManager.Instance.guideArrow.IsShown);
        Assert.Empty(rig.Problems);
    }

    /// <summary>
    /// The deck step asks for two cards. A card clicked again leaves the deck, so picking the
    /// Collector twice and then the Cannon makes one card, and the lesson keeps pointing at the
    /// catalogue.
    /// </summary>
    [Fact]
    public void Clicks_ahead_of_the_steps_do_nothing_and_the_deck_must_be_full_to_go_on()
    {
        using var rig = Rig.StartGame(level: "1-1", tutorial: true);
        rig.AwaitInstruction();
        // The lesson has not come to this button yet, so the click must not open the catalogue.
        rig.ClickTagged("ChooseCardsBtn");
        Assert.False(BattleManager.Instance.UiSlot.IsShowing);

        // A press on the board shakes the words' tick, to show what to press first.
        rig.Click(Camera.Main.WorldToScreen(new Vector2(3, 0)));
        // The shake is caught in mid-swing, while the rotation is not zero, so the wait has to be
        // short.
        rig.Run(0.1f);
        Assert.NotEqual(0, Tip.confirm.LocalRotation);

        // Where the spotlight keeps a press from a button, the arrow shakes instead.
        FollowTo(rig, "ChooseCardsBtn");
        rig.ClickTagged("StartBattleBtn");
        rig.Run(0.1f);
        // The battle must not have begun, and the arrow must be moving.
        Assert.Equal((GamePeriod.Prepare, true), (GameRes.GamePeriod, TipsManager.Instance.guideArrow.arrows.LocalRotation != 0));

        FollowTo(rig, "Catalogue");
        rig.PickDeck("Collector", "Collector", "Cannon");
        rig.Run(1);
        Assert.Equal("Catalogue", Pupil.PointedAt?.Tag);

        // The second half of a double click would take the card out again.
        rig.PickDeck("Collector", "Collector");
        rig.Run(1);
        Assert.Equal((true, 2), (Tip.IsShown, Picked));
    }

    /// <summary>
    /// The step ends when the card lands, not when it is picked up or dropped: after the attempt at
    /// 8, 2 the arrow still points to the Collector's slot.
    /// </summary>
    [Fact]
    public void A_card_is_asked_for_until_it_lands_and_a_pupil_who_loses_meanwhile_can_try_again()
    {
        using var rig = Rig.StartGame(level: "1-1", tutorial: true);
        FollowTo(rig, "CollectorSlot");
        rig.PlayCard("Collector", 8, 2);
        rig.Run(2);
        Assert.Equal("CollectorSlot", Pupil.PointedAt?.Tag);

        // Esc puts the card back, as a right click does, and then pauses over the lesson, which waits.
        rig.Key(Key.Alpha1);
        rig.Key(Key.Escape);
        Assert.Equal((false, false, "CollectorSlot"), (GameRes.IsDragging, GameRes.IsPaused, Pupil.PointedAt?.Tag));
        rig.Key(Key.Escape);
        rig.Choose("PAUSE_CONTINUE");
        Assert.Equal("CollectorSlot", Pupil.PointedAt?.Tag);

        // This time the card lands, and the lesson goes on to the cannon.
        rig.Key(Key.Alpha1);
        rig.Click(Camera.Main.WorldToScreen(new Vector2(-2, 0)));
        rig.AwaitInstruction();
        Assert.Equal("CannonSlot", Pupil.PointedAt?.Tag);

        // The keep falls while the lesson still waits for the cannon. The end panel's button must
        // take the click all the same and start loading.
        GameRes.CenterBase!.CurrentHealth = 0;
        rig.Run(4);
        rig.Click(BattleManager.Instance.UiGameEnd.againBtn.Position);
        Assert.True(GameLoop.Instance.sceneTransitionr.isLoadingScene);
    }

    /// <summary>
    /// The first Esc pauses and the second resumes; neither closes the catalogue, since the arrow
    /// would then point at nothing.
    /// </summary>
    [Fact]
    public void Esc_leaves_up_the_catalogue_that_a_lesson_points_into_and_pauses_over_it_instead()
    {
        using var rig = Rig.StartGame(level: "1-1", tutorial: true);
        FollowTo(rig, "Catalogue");
        Assert.True(BattleManager.Instance.UiSlot.IsShowing);

        rig.Key(Key.Escape);
        Assert.Equal((true, true), (GameRes.IsPaused, BattleManager.Instance.UiSlot.IsShowing));
        rig.Key(Key.Escape);
        Assert.Equal((false, true), (GameRes.IsPaused, BattleManager.Instance.UiSlot.IsShowing));
        Assert.Equal("Catalogue", Pupil.PointedAt?.Tag);
    }

    // The cannon's lesson speaks from the left of the bar, where a newcomer may well have built the Collector.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_cannon_lesson_leaves_in_sight_the_collector_just_built_beside_the_keep(int width, int height)
    {
        using var rig = Rig.StartGame(level: "1-1", tutorial: true, language: "en");
        // The two sizes differ in shape as well, 16:9 and 4:3, which changes where the words fall
        // over the board.
        Screen.Resize(width, height);
        FollowTo(rig, "CollectorSlot");
        rig.PlayCard("Collector", -1.8f, -1.1f);
        FollowTo(rig, "CannonSlot");
        // A second passes before the words' frame is measured.
        rig.Run(1);

        var words = TipsManager.Instance.guideArrow.frame.ScreenRect;
        // Single holds because the keep and the Collector are the only structures built by now.
        var collector = GameEntity.StructureCollection.Behaviors.Single(built => built != GameRes.CenterBase).Position;
        // Two points stand for the building, its position and one 0.6 above it; both have to lie
        // outside the frame of the words.
        foreach (var point in (Vector2[])[collector, collector + new Vector2(0, 0.6f)])
            Assert.False(words.Contains(Camera.Main.WorldToScreen(point)), $"The words at {words} hide {point}.");
    }

    /// <summary>
    /// A restart from the pause menu goes on without the lesson, yet does not record it as
    /// finished, so a later fresh start teaches again.
    /// </summary>
    [Fact]
    public void A_restart_drops_the_tutorial_and_a_fresh_start_runs_it_again_whatever_the_deck()
    {
        using var rig = Rig.StartGame(level: "1-1", tutorial: true);
        var save = GameSave.Instance.CurrentSaveData!;
        rig.AwaitInstruction();
        rig.Key(Key.Escape);
        rig.Choose("PAUSE_RESTART");
        rig.WaitForScene();
        Assert.False(Guide.IsTeaching || Tip.IsShown);
        Assert.Empty(save.LevelGuideInfos);

        // With this flag off the next start counts as a fresh one. The saved deck of three must
        // not carry over, because the lesson begins with an empty deck.
        GameLoop.Instance.ReloadBattle = false;
        save.PickedSlots = ["Mortar", "Cannon", "Prism"];
        rig.RestartWithEveryCard();
        Assert.Equal(0, Picked);

        // With neither of the cards that the arrows are for, and with more than the two that are asked for.
        FollowTo(rig, "Catalogue");
        rig.PickDeck("Bulwark", "Thornwall");
        // Goes on to an instruction that points to nothing with a tag, so the third card is added
        // after the two that were asked for.
        FollowTo(rig, null);
        rig.PickDeck("Meteor");
        rig.FollowTutorial();
        Assert.Equal((GamePeriod.Battle, 3), (GameRes.GamePeriod, Picked));
        Assert.Empty(rig.Problems);
    }

    // Told to pick the Bulwark, a returning player whose last deck held it must not take it out instead.
    [Fact]
    public void A_replay_of_1_3_picks_the_asked_cards_afresh_whatever_the_last_deck_held()
    {
        // Unlike in 1-1, the saved deck is still there when the level starts, all five cards of
        // it.
        using var rig = Rig.StartGame(level: "1-3", tutorial: true);
        rig.AwaitInstruction();
        GameLoop.Instance.ReloadBattle = false;
        GameSave.Instance.CurrentSaveData!.PickedSlots = ["Bulwark", "Mortar", "Cannon", "Collector", "Meteor"];
        rig.RestartWithEveryCard();
        Assert.Equal(5, Picked);

        FollowTo(rig, "Catalogue");
        // Clicking a card that is in the deck takes it out, so the old deck has to be emptied
        // before these four clicks. Otherwise only the Mortar would be left.
        rig.PickDeck("Collector", "Cannon", "Meteor", "Bulwark");
        rig.FollowTutorial();
        var deck = BluePrintHandler.PickedSlots.Where(slot => slot.slotData is not null).Select(slot => slot.slotData!.name);
        // Sorting the names makes the comparison independent of the slot each card went to.
        Assert.Equal(["Bulwark", "Cannon", "Collector", "Meteor"], deck.Order());
        rig.ClickTagged("StartBattleBtn");
        rig.Run(1);
        Assert.Equal(GamePeriod.Battle, GameRes.GamePeriod);
    }

    /// <summary>
    /// AwaitInstruction returns false when no instruction comes, even though the tutorial was asked
    /// for.
    /// </summary>
    [Fact]
    public void A_challenge_has_no_tutorial()
    {
        using var rig = Rig.StartGame(level: "1-2", challenge: true, tutorial: true);
        Assert.False(rig.AwaitInstruction());
    }

    [Fact]
    public void Steps_for_another_platform_are_dropped_and_a_long_hold_triggers_once()
    {
        using var arena = new Arena();
        // The guide built below has to be allowed to run.
        GameData.Instance.Config.SkipTutorials = false;
        var button = Scene.FindByTag(UIBattle.SpeedButtonTag)[0].Get<ButtonController>();
        button.DetectLongHold = true;
        GuideStep elsewhere = new() { GuidePlatform = GuidePlatform.PCOnly, StepType = StepType.TextTips };
        GuideStep held = new()
        {
            TriggerType = GuideTriggerType.LongHold,
            TriggerParam = UIBattle.SpeedButtonTag,
            StepType = StepType.TextTips,
            Tips = "GUIDE_WELCOME",
        };

        // A guide whose steps are all for another platform has nothing left to teach.
        Assert.False(Begin(elsewhere, elsewhere).IsTeaching);
        // The dropped step stands between two that stay, so the held step must follow the first
        // directly.
        Begin(new GuideStep(), elsewhere, held);
        // A press of 0.1 seconds is too short and one of 0.7 is enough. Once the tip has been
        // hidden, the same long press must not bring it back.
        Assert.False(ShowsTipAfterPress(0.1f));
        Assert.True(ShowsTipAfterPress(0.7f));
        Tip.Hide();
        Assert.False(ShowsTipAfterPress(0.7f));

        // Builds the least that a guide needs: a holder with an interface root and a shade under
        // it. The set carries the arena's level name so that the guide takes it as its own.
        static UIGuide Begin(params GuideStep[] steps)
        {
            var holder = new SceneObject("Guide");
            var shade = holder.AddChild(IUserInterface.RootName).AddChild("Shade");
            var guide = holder.Add(new UIGuide { guideSets = [new(ArenaLevel.Name, steps)], shade = shade });
            Scene.Add(holder);
            guide.Initialize();
            return guide;
        }

        // The extra 0.1 seconds after the release give the tip time to appear before it is looked
        // for.
        bool ShowsTipAfterPress(float seconds)
        {
            arena.Rig.Press(CardPlay.PointOf(UIBattle.SpeedButtonTag));
            arena.Run(seconds);
            arena.Rig.Release();
            arena.Run(0.1f);
            return Tip.IsShown;
        }
    }

    /// <summary>
    /// The spotlight keeps presses from other buttons, but the panel's Close has to work. The
    /// overlays must also stay fully visible.
    /// </summary>
    [Fact]
    public void The_developer_panel_can_be_closed_while_a_spotlight_is_on()
    {
        using var rig = Rig.StartGame(level: "1-1", tutorial: true);
        FollowTo(rig, "ChooseCardsBtn");
        var panel = BattleManager.Instance.DeveloperPanel!;
        panel.OnTestBtnClick();

        rig.Choose("Close");

        Assert.Equal((false, 1), (panel.testPanel.Active, TipsManager.Instance.battleOverlays.Alpha));
    }

    /// <summary>
    /// Obeys each instruction until one points to the tag with no tip on show, and leaves that one
    /// undone for the test. A null tag stops at an instruction that points to nothing tagged. The
    /// loop also ends quietly when no more instructions come, so reaching the tag is not guaranteed
    /// by returning.
    /// </summary>
    private static void FollowTo(Rig rig, string? tag)
    {
        while (rig.AwaitInstruction() && (Tip.IsShown || Pupil.PointedAt?.Tag != tag))
            rig.DoAsTold();
    }
}

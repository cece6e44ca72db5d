/*
 * The rune bar is tested through its row of places and its catalogue, in battles whose level cells
 * set how many runes there are and which are fixed. A test hands the handler its runes directly
 * and then clicks, starts the battle or raises events. The last test leaves the arena and measures
 * the row's place on a prepared screen.
 */
using static Ringhold.RuneName;

namespace Ringhold.Tests;

public sealed class RuneBarTests
{
    /// <summary>
    /// The catalogue lists the runes in this order, on which the expected row and ticks rely.
    /// </summary>
    private static readonly RuneName[] unlocked = [WarSupply, FastRepair, IronFist, FireMaster];

    private static RuneHandler Bar => BattleManager.Instance.UiSlot.runeHandler;

    /// <summary>
    /// A place without a rune reads as null, so the length of the row is checked along with its
    /// runes.
    /// </summary>
    private static IEnumerable<RuneName?> Picked => Bar.Row.Select(slot => slot.m_Rune?.RuneName);

    [Fact]
    public void Clicks_fill_the_row_and_keep_it_packed_and_the_start_drops_its_empty_places()
    {
        using var arena = new Arena(new() { Cells = { ["challengerunecount"] = "-1" } }, begin: false);
        var rig = arena.Rig;
        // The level's count of -1 leaves the length to this call, so the row has three places for
        // four runes.
        Bar.SetChallengeRunes(3, unlocked);
        rig.OpenCatalogue();

        foreach (var item in Bar.Catalogue)
            rig.Click(item.SceneObject.Position);
        // All four were clicked, but the fourth found no place.
        Assert.Equal([WarSupply, FastRepair, IronFist], Picked);

        rig.Click(Bar.Row[1].SceneObject.Position);
        // The rune behind the removed one moves up, and the empty place goes to the end.
        Assert.Equal([WarSupply, IronFist, null], Picked);
        Assert.Equal([true, false, true, false], Bar.Catalogue.Select(item => item.HasSelected));

        // The battle does not start without a card in the deck. From the start on the row has only
        // its two runes, and a click no longer takes one out.
        rig.PickDeck("Cannon");
        rig.StartBattle();
        rig.Click(Bar.Row[0].SceneObject.Position);
        Assert.Equal([WarSupply, IronFist], Picked);
        Assert.Empty(rig.Problems);
    }

    [Fact]
    public void A_level_sets_the_length_of_the_row_and_its_own_runes_stay_in_it()
    {
        using var arena = new Arena(
            new() { Cells = { ["challengerunecount"] = "2", ["challengerunes"] = "IronFist" } }, begin: false);
        // The level's own count of 2 prevails over the 4 passed here, and its IronFist is in the
        // row before any click.
        Bar.SetChallengeRunes(4, unlocked);
        arena.Rig.OpenCatalogue();

        arena.Rig.Click(Bar.Row[0].SceneObject.Position);

        Assert.Equal([IronFist, null], Picked);
        Assert.True(TipsManager.Instance.popTips.IsShown);
    }

    [Theory]
    [InlineData(ChallengeRuleName.ForcePick, 1)]
    [InlineData(ChallengeRuleName.OrcSpeed, 0)]
    public void The_saved_runes_get_a_row_only_where_a_challenge_forces_one(ChallengeRuleName rule, int places)
    {
        using var arena = new Arena(
            new() { Rules = [(rule, 0)], Cells = { ["challengerunes"] = "IronFist" } }, begin: false);

        Bar.SetSaveRunes(unlocked);

        // Repeating zero times gives an empty list, so the case without a forced pick expects no
        // row at all. In the other the level's IronFist stands there and not the runes passed in.
        Assert.Equal(Enumerable.Repeat<RuneName?>(IronFist, places), Picked);
    }

    [Fact]
    public void A_rune_hears_events_in_any_period_but_gets_frames_only_in_the_battle()
    {
        using var arena = new Arena(begin: false);
        // This makes a row with one place, whose rune is then exchanged for the listener, so the
        // events take the same way as for a real rune.
        BattleSurvey.GiveRunes(WarSupply);
        var rune = new Listener();
        Bar.Row[0].m_Rune = rune;

        GameEvents.SpellCast(Arena.Card("Meteor"));
        BattleManager.Instance.AddScroll("Meteor");
        arena.PutHostile("Chest", 3).IsDie = true;
        arena.Run(0.1f);
        // The exact list also shows that no frame was passed on, although a tenth of a second went
        // by before the battle.
        Assert.Equal(["spell", "scroll", "razed"], rune.Heard);

        arena.Begin();
        arena.Run(0.1f);
        Assert.Contains("frame", rune.Heard);
    }

    private sealed class Listener : Rune
    {
        /// <summary>
        /// The listener borrows the number of a real rune; only its record of calls matters.
        /// </summary>
        public override int ID => (int)WarSupply;

        public List<string> Heard { get; } = [];

        public override void OnRuneUpdate(float dt) => Heard.Add("frame");

        public override void OnSpellCast(FinalSlotData slotData) => Heard.Add("spell");

        public override void OnScrollAdd(ISlot slot) => Heard.Add("scroll");

        public override void OnEnemyStructureDie(EnemyStructure enemyStructure) => Heard.Add("razed");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void With_the_catalogue_raised_the_row_stands_evenly_between_the_timeline_and_the_buttons(int width, int height)
    {
        using var rig = ScreenRig.Reach("runes", width, height, new Launch { Language = "en" });

        var row = Bar.Row.Select(slot => ((UiNode)slot.SceneObject).ScreenRect).ToArray();
        // The row is taken as one block, from its highest top to its lowest bottom, so a single
        // place out of line shows in the gaps.
        var (top, bottom) = (row.Max(rect => rect.Max.Y), row.Min(rect => rect.Min.Y));
        var timeline = ((UiNode)Scene.FindByTag(UIBattle.WaveBarTag).Single()).ScreenRect;
        var buttons = ((UiNode)Scene.FindByTag("StartBattleBtn").Single()).ScreenRect;
        var (above, below) = (timeline.Min.Y - top, bottom - buttons.Max.Y);
        Assert.InRange(above, 12, 30);
        Assert.InRange(below, 12, 30);
        // Each gap may lie between 12 and 30, but they may differ by 4 at most, which is what
        // makes the row look centred.
        Assert.InRange(above - below, -4, 4);
    }
}

/*
 * Picking a deck before the battle is tested by what the slots hold and by which catalogue entries
 * are ticked, two views that have to agree. Both are read from static lists of BluePrintHandler,
 * which a restart fills anew or leaves empty, depending on the mode. Restarting is also how a test
 * brings in a saved pick or another level.
 */
namespace Ringhold.Tests;

public sealed class DeckSelectionTests
{
    /// <summary>
    /// An empty slot gives null, so gaps in the deck can be compared as well.
    /// </summary>
    private static IEnumerable<string?> Deck => BluePrintHandler.PickedSlots.Select(slot => slot.slotData?.name);

    private static IEnumerable<string> Ticked =>
        BluePrintHandler.AllSlots.Where(item => item.HasSelected).Select(item => item.slotData.name);

    [Fact]
    public void A_deck_is_picked_closed_up_at_the_start_and_offered_again_in_the_next_battle()
    {
        using var arena = new Arena(begin: false);
        var rig = arena.Rig;
        rig.OpenCatalogue();
        // With no card picked the start is refused, and the period stays at Prepare.
        rig.StartBattle();
        Assert.Equal(GamePeriod.Prepare, GameRes.GamePeriod);

        rig.PickDeck("Cannon", "Meteor", "Collector");
        rig.ClickTagged("MeteorSlot");
        Assert.Equal(["Cannon", null, "Collector"], Deck.Take(3));

        rig.StartBattle();
        Assert.Equal(GamePeriod.Battle, GameRes.GamePeriod);
        // The gap left by the Meteor closes: the Collector moves up to key 2, and the two cards
        // stand evenly about the middle, at -65 and 65.
        Assert.Equal(
            [("Cannon", Key.Alpha1, -65f), ("Collector", Key.Alpha2, 65f)],
            BluePrintHandler.PickedSlots.Select(slot => (slot.slotData!.name, slot.KeyCode, slot.SceneObject.LocalX)));

        rig.RestartBattle();
        Assert.Equal(["Cannon", "Collector", null], Deck.Take(3));
        Assert.Equal(["Cannon", "Collector"], Ticked.Order());
    }

    [Fact]
    public void A_challenge_keeps_its_forced_cards_in_and_its_forbidden_ones_out()
    {
        var cells = new Dictionary<string, string>
        {
            ["challengeslotcount"] = "2",
            ["challengeslots"] = "Cannon",
            ["forbidslots"] = "Meteor",
        };
        using var arena = new Arena(new() { Rules = [(ChallengeRuleName.ForcePick, 0)], Cells = cells }, begin: false);

        // The Cannon is already in by force and the Meteor is refused, so the Collector takes the
        // second and last place and none is left for the Bulwark.
        arena.Rig.PickDeck("Cannon", "Meteor", "Collector", "Bulwark");

        Assert.Equal(["Cannon", "Collector"], Deck);
        Assert.Equal(["Cannon", "Collector"], Ticked.Order());
    }

    [Fact]
    public void A_saved_pick_leaves_the_deck_when_it_is_forbidden_or_its_slot_is_cut()
    {
        var cells = new Dictionary<string, string> { ["forbidslots"] = "Meteor" };
        using var arena = new Arena(new() { Rules = [(ChallengeRuleName.Grass, 0)], Cells = cells }, begin: false);
        GameSave.Instance.CurrentSaveData!.PickedSlots = ["Cannon", "Meteor", "NoSuchCard", "Collector"];
        arena.Rig.RestartBattle();
        // The forbidden Meteor leaves its place empty, but the unknown name takes none: the
        // Collector comes third, not fourth.
        Assert.Equal(["Cannon", null, "Collector"], Deck.Take(3));

        // With two places the Collector in the third is cut, and its tick in the catalogue has to
        // go too.
        GameRes.SlotAmount = 2;
        BattleManager.Instance.UiSlot.Show();

        Assert.Equal(["Cannon", null], Deck);
        Assert.Equal(["Cannon"], Ticked);
    }

    [Fact]
    public void A_card_is_picked_on_the_press_and_stays_in_the_deck_while_the_catalogue_is_down()
    {
        using var arena = new Arena(begin: false);
        var rig = arena.Rig;
        rig.OpenCatalogue();
        var item = BluePrintHandler.AllSlots[0];

        rig.Press(item.SceneObject.Position);
        // Checked before the release, since the press alone picks the card.
        Assert.True(item.HasSelected);
        rig.Release();
        rig.ClickTagged("ChooseCardsBtn");
        rig.Run(0.6f);
        // While the catalogue is down, a click on a slot must not take its card out of the deck.
        rig.ClickTagged(item.slotData.name + "Slot");

        Assert.Equal((true, false), (item.HasSelected, BattleManager.Instance.UiSlot.IsShowing));
    }

    [Fact]
    public void A_mode_without_a_slot_bar_finds_nothing_of_the_last_battles_deck()
    {
        using var arena = new Arena(begin: false);
        arena.Deal("Cannon");
        Assert.Equal(["Cannon"], Deck);

        GameData.SelectLevel("2-A");
        arena.Rig.RestartBattle();

        Assert.IsType<ShootingMode>(BattleManager.Instance.ModeHandler);
        Assert.Empty(BluePrintHandler.PickedSlots);
        Assert.Empty(BluePrintHandler.AllSlots);
    }
}

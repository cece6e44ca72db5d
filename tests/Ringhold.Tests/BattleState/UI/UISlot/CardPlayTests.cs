/*
 * Cards are played here as a player would, by drag, hotkey, click or finger, and the tests check
 * what was built, what was paid and whether the card cools down. The constructor picks three
 * cards, starts the battle and sets the purse; xUnit makes a new instance for each test, so each
 * begins from that state and Dispose ends its arena. A card is paid for when it is picked up and
 * refunded when it goes back, so the coins tell how an attempt ended. Places are given in world
 * units around the keep and turned into screen points by OnScreen.
 */
namespace Ringhold.Tests;

public sealed class CardPlayTests : IDisposable
{
    private const int Purse = 200;

    /// <summary>
    /// The battle is not begun at once because the deck has to be picked first. The ring of 5 and
    /// the population of 2 are limits that tests below run into.
    /// </summary>
    private readonly Arena arena = new(new() { CenterRange = 5, Population = 2 }, begin: false);

    public CardPlayTests()
    {
        // The order decides the slots: Collector is the first, on key 1, and Cannon the second, on
        // key 2.
        Rig.PickDeck("Collector", "Cannon", "Meteor");
        Rig.StartBattle();
        // Set after the start, so that the purse is exactly this sum; the step then lets the cards
        // see it.
        GameRes.Coin = Purse;
        Rig.Step();
    }

    private static Slot Collector => BluePrintHandler.PickedSlots[0];

    private static Slot Cannon => BluePrintHandler.PickedSlots[1];

    /// <summary>
    /// A snapshot of the structures without the keep, which is a structure itself and would spoil
    /// the counts.
    /// </summary>
    private static Structure[] Built => [.. GameEntity.StructureCollection.Behaviors.Where(s => s is not CenterBase)];

    private Rig Rig => arena.Rig;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_dropped_card_is_paid_for_lands_under_the_mouse_and_cools_down_from_then_on()
    {
        var stats = Cannon.FinalSlotData;
        // The drag is made in single steps so that the slowed time can be read while the card is
        // still held.
        Rig.Press(CardPlay.PointOf("CannonSlot"));
        Rig.GlideTo(OnScreen(2, 1));
        Rig.Run(2);
        Assert.Equal(0.3f, Time.Scale);
        Rig.Release();

        var turret = Assert.Single(Built);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 1), turret.Position), 0.01f);
        // The turret carries data of its own, so a change to it does not reach the card in the
        // deck.
        Assert.NotSame(stats, turret.FinalSlotData);
        Assert.Equal((Purse - stats.FinalCost, 1f), (GameRes.Coin, Time.Scale));
        // The wait starts at the drop. Had the cooldown begun when the card was picked up, the two
        // seconds in hand would make it come out short.
        Assert.Equal(stats.FinalColdDown, Rig.RunUntil(() => Cannon.CanPlay, 30), 0.1f);
    }

    /// <summary>
    /// Pixels to the right of the screen's middle, and height from the bottom. The strip takes the
    /// heights below 200, so 200 itself still lands. The ring of 5 units ends at 450 pixels, about
    /// 90 to a unit, and its edge no longer counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0, 200, true)]
    [InlineData(0, 199, false)]
    [InlineData(449, 540, true)]
    [InlineData(450, 540, false)]
    public void A_card_let_go_of_in_the_strip_or_outside_the_ring_is_refunded(float right, float height, bool lands)
    {
        Rig.Drag(CardPlay.PointOf("CollectorSlot"), new Vector2(Screen.Width / 2 + right, height));

        Assert.Equal(lands ? 1 : 0, Built.Length);
        Assert.Equal(lands, GameRes.Coin < Purse);
        Assert.Equal(lands, Collector.isCoolDown);
        Assert.False(GameRes.IsDragging);
    }

    [Fact]
    public void The_edge_of_the_ring_is_drawn_around_the_keep_for_as_long_as_a_card_is_in_hand()
    {
        var edge = BattleManager.Instance.DraggingHolder.ringEdge;
        Assert.False(edge.SceneObject.Active);

        Rig.Press(CardPlay.PointOf("CollectorSlot"));
        Rig.GlideTo(OnScreen(2, 1));
        Assert.True(edge.SceneObject.Active);
        Assert.Equal(GameRes.CenterBase!.Position, edge.SceneObject.Position);
        Assert.Equal(5, edge.Range);

        Rig.Release();
        Assert.False(edge.SceneObject.Active);
        // A card taken by its key is held without a button, and the ring has to show for it just
        // the same.
        Rig.Key(Key.Alpha2);
        Assert.True(edge.SceneObject.Active);
        Rig.Click(OnScreen(2, 0), MouseButton.Right);
        Assert.False(edge.SceneObject.Active);
    }

    [Theory]
    [InlineData("CollectorSlot")]
    [InlineData("MeteorSlot")]
    [InlineData("HammerSlot")]
    public void A_held_card_wears_the_no_entry_sign_only_where_it_may_not_be_played(string slot)
    {
        Rig.Press(CardPlay.PointOf(slot));
        Rig.GlideTo(OnScreen(2, 1));
        var sign = BattleManager.Instance.DraggingHolder.CurrentAction?.refusedMark;
        // The type check also rules out null, so a card without a sign fails here rather than
        // passing unseen.
        Assert.False(Assert.IsType<SceneObject>(sign).Active);

        // (8, 0) lies outside the ring of 5, while (-1, -2) is only about 2.2 from the keep, so
        // the sign has to come and go within a single hold.
        Rig.GlideTo(OnScreen(8, 0));
        Assert.True(sign.Active);
        Rig.GlideTo(OnScreen(-1, -2));
        Assert.False(sign.Active);
        Rig.Release();
    }

    [Fact]
    public void A_hotkeyed_card_follows_the_pointer_until_a_click_and_a_second_card_refunds_the_first()
    {
        Rig.Key(Key.Alpha2);
        Rig.Key(Key.Alpha1);
        // Only the Collector's price is missing: the Cannon's was paid and given back when the
        // second key was pressed.
        Assert.Equal(Purse - Collector.FinalSlotData.FinalCost, GameRes.Coin);
        Assert.False(Cannon.isCoolDown);

        Rig.GlideTo(OnScreen(-3, 0));
        Assert.Equal(-3, BattleManager.Instance.DraggingHolder.CurrentAction!.SceneObject.Position.X, 0.01f);
        Assert.Empty(Built);

        Rig.Click(OnScreen(-2, 0));
        Assert.Equal("Collector", Assert.Single(Built).FinalSlotData.SlotName);
    }

    [Fact]
    public void A_card_let_go_of_on_its_slot_right_clicked_or_escaped_goes_back_but_a_click_on_a_button_keeps_it()
    {
        // Press and release both fall on the slot itself, which puts the card back instead of
        // leaving it in hand.
        Rig.ClickTagged("CollectorSlot");
        Assert.Equal((false, Purse), (GameRes.IsDragging, GameRes.Coin));

        Rig.Key(Key.Alpha1);
        Rig.ClickTagged(UIBattle.SpeedButtonTag);
        Assert.Same(Collector, GameRes.SelectingSlot);
        Rig.Click(OnScreen(2, 0), MouseButton.Right);
        Assert.Equal((false, Purse), (GameRes.IsDragging, GameRes.Coin));

        // Esc puts back a card held by its key, or one still under the button, which then lands nowhere.
        Rig.Key(Key.Alpha1);
        Rig.Key(Key.Escape);
        Rig.Press(CardPlay.PointOf("CannonSlot"));
        Rig.GlideTo(OnScreen(2, 1));
        Rig.Key(Key.Escape);
        Rig.Release();
        // Esc was spent on the card, so it did not open the pause as well, and the later release
        // found nothing left to drop.
        Assert.Equal((false, Purse, false, 0), (GameRes.IsDragging, GameRes.Coin, GameRes.IsPaused, Built.Length));
    }

    [Fact]
    public void A_finger_carries_its_card_above_itself()
    {
        // Down and up are both fed in before a frame runs, so the two steps have to work off the
        // whole gesture. The finger lifts at height 0, and the card lands 1.2 above it.
        InputFeed.FingerDown(1, CardPlay.PointOf("CollectorSlot"));
        InputFeed.FingerUp(1, OnScreen(3, 0));
        Rig.Step(2);

        Assert.Equal(1.2f, Assert.Single(Built).Position.Y, 0.01f);
    }

    [Fact]
    public void No_card_is_picked_up_without_coins_or_population_nor_in_the_pause()
    {
        Rig.Key(Key.Escape);
        Rig.Key(Key.Alpha1);
        Rig.Key(Key.Q);
        Assert.False(GameRes.IsDragging);
        Rig.Key(Key.Escape);
        Rig.Run(0.5f);

        // The purse holds exactly the price, so only the frost can be what refuses the card.
        GameRes.Coin = Collector.FinalSlotData.FinalCost;
        Collector.IsFrost = true;
        Rig.Key(Key.Alpha1);
        Assert.False(GameRes.IsDragging);
        Collector.IsFrost = false;

        // Two Bulwarks use up the population of 2. Once one has died and a step has passed there
        // is room again, and the same key takes the card and the last coin.
        arena.Place("Bulwark", 3);
        var second = arena.Place("Bulwark", -3);
        Rig.Key(Key.Alpha1);
        Assert.False(GameRes.IsDragging);

        second.CurrentHealth = 0;
        Rig.Step();
        Rig.Key(Key.Alpha1);
        Assert.Equal((true, 0), (GameRes.IsDragging, GameRes.Coin));
    }

    [Fact]
    public void A_scroll_is_free_survives_a_failed_drop_and_is_gone_once_used()
    {
        BattleManager.Instance.AddScroll("Bulwark");
        Rig.Run(0.5f);

        // At 6 the scroll falls outside the ring of 5 and must stay usable for the second try at
        // 3.
        Rig.PlayCard("Scroll", 6);
        Assert.Empty(Built);
        Rig.PlayCard("Scroll", 3);

        Assert.Single(Built);
        Assert.Equal(Purse, GameRes.Coin);
        Assert.Empty(Scene.FindByTag("ScrollSlot"));
    }

    private static Vector2 OnScreen(float x, float y) => Camera.Main.WorldToScreen(new Vector2(x, y));
}

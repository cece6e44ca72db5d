/*
 * Plays cards by pressing, dragging and releasing them as a player would, and checks price,
 * refund, preview and effect. The outcomes table pairs card names with a test for the visible
 * result, and its keys feed the main theory, so a new entry also becomes a new test case. Board
 * sets up the scene that table relies on: a damaged, stunned turret at x = 3 and an archer at x =
 * 4. The bomb and area tests use a plain arena and open the effect directly, so that they can
 * choose the card's numbers themselves.
 */
namespace Ringhold.Tests;

public sealed class SpellCardTests
{
    private const int Purse = 1000;

    /// <summary>
    /// Each condition has to be false on the untouched board and become true after the card is
    /// played, so it must look at something the card alone changes.
    /// </summary>
    private static readonly Dictionary<string, Func<Board, bool>> outcomes = new()
    {
        ["Meteor"] = board => Hurt(board.Enemy),
        ["Shockwave"] = board => Hurt(board.Enemy),
        ["Caltrops"] = board => Hurt(board.Enemy),
        ["Demolish"] = board => Hurt(board.Enemy) && Hurt(board.Turret),
        ["Purify"] = board => !board.Turret.IsErosion,
        ["Flare"] = board => board.Heard.Contains("Sound_Light"),
        ["Vortex"] = board => board.Enemy.Position.X < 3.5f,
        ["RepairField"] = board => board.Turret.CurrentHealth > Board.StartHealth,
        ["Frostfield"] = board => board.Enemy.IsFrost,
        ["Miasma"] = board => board.Enemy.IsPoision,
        ["Smokescreen"] = board => board.Enemy.IsBlind,
        ["Wildfire"] = board => board.Enemy.IsIgnite,
        ["Hammer"] = board => board.Turret.IsDie && GameRes.TotalAmount == 0,
        ["Relocate"] = board => !board.Turret.IsActive && GameRes.IsDragging,
        ["SwiftPad"] = board => board.Turret.FinalSlotData.FinalFireRate > Arena.Card("Cannon").FinalFireRate,
        ["IronPad"] = board => board.Turret is { DamageResist: > 0, MaxHealth: > Board.MaxHealth }
            && board.Turret.CurrentHealth > Board.StartHealth,
        ["ScopePad"] = board => board.Turret.Range > Arena.Card("Cannon").FinalRange,
        ["EmberPad"] = board => board.Turret is { DamageType: DamageType.Fire, DamageStrategies: [DS_DamageBonus] },
        ["VenomPad"] = board => board.Turret.DamageStrategies is [DS_GiveEnemyPoision],
        ["FrostPad"] = board => board.Turret.OnHitStrategies is [HS_GiveFrost],
        ["TwinPad"] = board => board.Turret.TargetAmount == 2,
    };

    public static TheoryData<string> Cards => [.. outcomes.Keys];

    /// <summary>
    /// Each card is first dragged over the turret and let go at two invalid places, world x = 8
    /// beyond the ring and a screen point on the card bar. Both must leave the purse full, the cast
    /// count at 0 and the drag ended, or the real play that follows would start from a wrong state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_is_refunded_off_the_ring_or_on_the_bar_and_does_its_work_on_the_board(string card)
    {
        using var board = new Board(card);
        var rig = board.Arena.Rig;
        var slot = CardPlay.PointOf(card + "Slot");
        foreach (var end in (Vector2[])[Camera.Main.WorldToScreen(new(8, 0)), new(300, 100)])
        {
            rig.Press(slot);
            rig.GlideTo(Camera.Main.WorldToScreen(board.Turret.Position));
            Assert.True(GameRes.IsDragging);
            rig.MoveTo(end);
            rig.Release();
            Assert.Equal((Purse, 0, false), (GameRes.Coin, board.Casts, GameRes.IsDragging));
        }

        // Shows that neither the scene nor the cancelled drags already produce the outcome.
        Assert.False(outcomes[card](board));
        // Sounds from the cancelled drags would otherwise satisfy the Flare condition or the check
        // for any sound below.
        board.Heard.Clear();
        rig.PlayCard(card, 3);
        var stats = Arena.Card(card);
        Assert.Equal(Purse - stats.FinalCost, GameRes.Coin);
        // SpellFunc cards take their price but raise no cast event.
        Assert.Equal(stats.SlotType == SlotType.SpellFunc ? 0 : 1, board.Casts);
        rig.RunUntil(() => outcomes[card](board), 4);
        rig.Step();
        Assert.NotEmpty(board.Heard);
        Assert.Empty(rig.Problems);
    }

    /// <summary>
    /// The outline on the turret must appear while the card hovers over it, and cancelling with
    /// Escape must clear both the outline and the selected object.
    /// </summary>
    [Theory]
    [InlineData("Hammer")]
    [InlineData("Relocate")]
    [InlineData("Demolish")]
    [InlineData("Purify")]
    [InlineData("IronPad")]
    public void A_preview_marks_its_target_only_while_the_drag_lasts(string card)
    {
        using var board = new Board(card);
        board.Arena.Rig.Press(CardPlay.PointOf(card + "Slot"));
        board.Arena.Rig.GlideTo(Camera.Main.WorldToScreen(board.Turret.Position));
        Assert.Equal(1, board.Turret.GFX.Material.OutlineAlpha);

        board.Arena.Rig.Key(Key.Escape);
        Assert.Equal(0, board.Turret.GFX.Material.OutlineAlpha);
        Assert.Null(GameRes.SelectableObj);
    }

    /// <summary>
    /// Cards are played right on the base at x = 0. The three seconds allow a bomb time to go off
    /// before the base is checked for being active, without a pad and undamaged.
    /// </summary>
    [Theory]
    [InlineData("Hammer")]
    [InlineData("Relocate")]
    [InlineData("Demolish")]
    [InlineData("IronPad")]
    public void The_central_base_is_no_target(string card)
    {
        using var board = new Board(card);
        board.Arena.Rig.PlayCard(card, 0);
        board.Arena.Run(3);
        Assert.True(board.Arena.Base is { IsActive: true, StructureBase: null });
        Assert.Equal(0, Lost(board.Arena.Base));
    }

    [Fact]
    public void A_pad_belongs_to_one_structure_for_one_life_and_takes_no_second()
    {
        using var board = new Board("Cannon", "IronPad", "SwiftPad");
        var rig = board.Arena.Rig;
        rig.PlayCard("Cannon", -3);
        // The cannon just played is the last entry, after the turret that Board placed.
        var cannon = GameEntity.StructureCollection.Behaviors[^1];
        rig.PlayCard("IronPad", -3);
        var coins = GameRes.Coin;
        rig.PlayCard("SwiftPad", -3);
        rig.Run(1);
        Assert.Equal((coins, Arena.Card("IronPad").FinalCost), (GameRes.Coin, cannon.StructureBase?.BaseCost));
        Assert.Equal((0.45f, 0), (cannon.Radius, cannon.Root.LocalY));
        Assert.Contains(SlotTag.Tank, cannon.FinalSlotData.SlotTags);

        cannon.CurrentHealth = 0;
        // The Cannon card has to cool down before it can be played again.
        rig.Run(Arena.Card("Cannon").FinalColdDown);
        rig.PlayCard("Cannon", -3);
        // The same object is in use again after the second play, so structures are reused. The
        // pad, its resistance and the Tank tag therefore have to be cleared between lives.
        Assert.True(cannon is { IsActive: true, StructureBase: null, DamageResist: 0 });
        Assert.DoesNotContain(SlotTag.Tank, cannon.FinalSlotData.SlotTags);
    }

    /// <summary>
    /// The value 7.9 costs 7 health, as the fraction is cut off. The bomb on the doomed collector
    /// goes off before its time and reaches the bystander one unit away; the other has not gone off
    /// at 2.3 seconds but has by 3.3, taking 7 from its structure just once.
    /// </summary>
    [Fact]
    public void A_bomb_hits_its_own_structure_once_and_goes_off_early_if_that_is_destroyed()
    {
        using var arena = new Arena();
        var card = Arena.Card("Demolish");
        card.KeyValue = 7.9f;
        var (lasting, doomed) = (arena.Place("Collector", 3), arena.Place("Collector", -3));
        var bystander = arena.Dummy(-4);
        foreach (var target in (Structure[])[lasting, doomed])
            GameData.BattleEffectFactory.GetEffect<DemolishEffect>("DemolishEffect")!.SetDemolish(target, card);

        doomed.CurrentHealth = 0;
        arena.Run(2.3f);
        Assert.Equal((7, 0), (Lost(bystander), Lost(lasting)));
        arena.Run(1);
        Assert.Equal((7, 7), (Lost(bystander), Lost(lasting)));
    }

    [Fact]
    public void An_area_acts_after_each_interval_until_it_has_vanished_and_ignores_the_cards_modifiers()
    {
        using var arena = new Arena();
        var (inside, outside, flyer) = (arena.Dummy(4), arena.Dummy(4, 2), arena.Dummy(4.5f, 0, "Bat"));
        var card = Arena.Card("Caltrops");
        (card.Damage, card.Range, card.Duration, card.Interval) = (5, 1, 3, 1);
        // If these modifiers counted, the area could reach the enemy two units from its centre and
        // would still be open at the end.
        card.RangeIntensify = card.DurationIntensify = 3;
        Area.Open(new Vector2(4, 0), card);

        arena.Run(0.9f);
        Assert.Equal(0, Lost(inside));
        // At 3.7 seconds the area has acted three times, 3 * 5 = 15, and is gone from the
        // collection. The bat is within range but takes nothing.
        arena.Run(2.8f);
        Assert.Equal((15, 0, 0), (Lost(inside), Lost(outside), Lost(flyer)));
        Assert.Equal(0, GameEntity.AreaCollection.Count);
    }

    private static int Lost(IDamageable target) => target.MaxHealth - target.CurrentHealth;

    // By more than the rain can do.
    private static bool Hurt(IDamageable target) =>
        target is Turret ? target.CurrentHealth < Board.StartHealth - 60 : Lost(target) > 0;

    /// <summary>A rainy battle with a damaged turret that holds its fire, and an archer just behind it.</summary>
    private sealed class Board : IDisposable
    {
        public const int MaxHealth = 400;
        /// <summary>
        /// Below the maximum, so that a repair can show. Hurt counts the turret as damaged only
        /// under 300 - 60 = 240.
        /// </summary>
        public const int StartHealth = 300;

        public Board(params string[] deck)
        {
            // The Arena property is initialised before the constructor body runs, so it is ready
            // to use here.
            Arena.Deal(deck);
            GameRes.Coin = Purse;
            Turret = (Turret)Arena.Place("Cannon", 3);
            (Turret.MaxHealth, Turret.CurrentHealth) = (MaxHealth, StartHealth);
            // Stunned for 99 seconds, longer than these tests last, so that damage to the archer
            // cannot come from the turret's own shots.
            Turret.AddBuff(new SBuffInfo(StructureBuffType.Stun, 99));
            Enemy = Arena.Dummy(4, 0, "Archer");
            // Counting starts after the scene is built, so Casts reflects only what the test
            // plays.
            GameEvents.onSpellCast += _ => Casts++;
            Mixer.ClipStarted += (_, clip) => Heard.Add(clip.Name);
        }

        public Arena Arena { get; } = new(new() { Type = LevelType.Rain }, begin: false);

        public Turret Turret { get; }

        public Enemy Enemy { get; }

        public int Casts { get; private set; }

        public List<string> Heard { get; } = [];

        public void Dispose() => Arena.Dispose();
    }
}

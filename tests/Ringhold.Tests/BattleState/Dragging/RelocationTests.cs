/*
 * Checks the Relocate card, which lifts a structure off the board and either puts it down
 * elsewhere or returns it. The constructor prepares a cannon with a plinth, a pad, a wound and
 * three buffs, so that a loss or a doubling shows in at least one value. The tests then play
 * Relocate on a structure, end the move in some way and compare the structure, the plinth, the
 * population and the coins.
 */
namespace Ringhold.Tests;

public sealed class RelocationTests : IDisposable
{
    private static readonly Vector2 home = new(3, 0);

    private readonly Arena arena = new(begin: false);
    private readonly EOBJ_StructureBaseHandler plinth;
    private readonly Structure cannon;

    // A cannon with everything on it that could be lost or doubled.
    public RelocationTests()
    {
        arena.Deal("Meteor");
        GameRes.Coin = 1000;
        plinth = arena.PutObject("SwiftPlinth", home.X).SceneObject.Get<EOBJ_StructureBaseHandler>();
        cannon = arena.Place("Cannon", home.X);
        plinth.OnAttach(cannon);
        StructureBase.Lay("ScopePad", cannon, 60);
        // The blow has to come before HolyShield, which would swallow it and leave no wound to
        // compare.
        arena.Hit(cannon, 30);
        cannon.AddBuff(new SBuffInfo(StructureBuffType.Cold, 99));
        cannon.AddBuff(new SBuffInfo(StructureBuffType.Firerate, 99, 0.25f));
        cannon.AddBuff(new SBuffInfo(StructureBuffType.HolyShield, 99));
        arena.Run(0.5f);
    }

    private Rig Rig => arena.Rig;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("off the ring")]
    [InlineData("on the bar")]
    [InlineData("pause")]
    [InlineData("escape")]
    [InlineData("another card")]
    [InlineData("the end")]
    public void A_structure_that_is_not_put_down_goes_back_as_it_was(string ending)
    {
        // Boxed tuples compare by value, so one Assert.Equal covers the whole list, from the wound
        // and the buffed stats to the plinth's seat and the population count.
        object State() => (cannon.IsActive, cannon.Position, cannon.CurrentHealth, cannon.Range, cannon.DamageResist,
            cannon.FinalSlotData.FinalFireRate, cannon.StructureBase, cannon.IsFrost, plinth.HasStructure,
            GameRes.TotalAmount);
        var before = State();
        Rig.PlayCard("Relocate", home.X);
        Rig.GlideTo(Camera.Main.WorldToScreen(new(-3, 1)));
        // While it is carried the cannon itself is inactive, so each ending has to bring it back
        // to life as well as to its place.
        Assert.False(cannon.IsActive);

        // Every ending leaves the cannon without a new place: a click beyond the ring or on the
        // slot bar, a pause, Escape, a change of card or, as the default case, the battle being
        // won with the cannon in the air.
        Action end = ending switch
        {
            "off the ring" => () => Rig.Click(Camera.Main.WorldToScreen(new(8, 0))),
            "on the bar" => () => Rig.Click(new(300, 190)),
            "pause" => () => Rig.ClickTagged(UIBattle.SettingButtonTag),
            "escape" => () => Rig.Key(Key.Escape),
            "another card" => () => Rig.Key(Key.Alpha1),
            _ => BattleManager.Instance.Win,
        };
        end();
        Rig.Step(2);
        Assert.Equal(before, State());
        Assert.Empty(Rig.Problems);
    }

    [Fact]
    public void A_structure_follows_the_mouse_to_a_click_and_lands_afresh_with_its_pad_alone()
    {
        // Read with the pad in place. The same range after the landing, with a base that still
        // costs 60, shows that the pad went along.
        var padded = cannon.Range;
        Rig.PlayCard("Relocate", home.X);
        var point = Camera.Main.WorldToScreen(new(-3, 1));
        Rig.GlideTo(point);
        Rig.Click(point);
        Rig.Run(1);

        var moved = Assert.Single(GameEntity.StructureCollection.Behaviors.OfType<Turret>());
        var card = Arena.Card("Cannon");
        Assert.True(Vector2.Distance(moved.Position, new(-3, 1)) < 0.05f);
        // Full health, the card's own fire rate and no resistance mean that the wound, the three
        // buffs and the plinth's effect stayed behind.
        Assert.Equal(
            (card.FinalHP, card.FinalFireRate, 0),
            (moved.CurrentHealth, moved.FinalSlotData.FinalFireRate, moved.DamageResist));
        Assert.Equal((padded, 60), (moved.Range, moved.StructureBase?.BaseCost));
        Assert.Equal((1, 1000), (GameRes.TotalAmount, GameRes.Coin));
        Assert.False(plinth.HasStructure || GameRes.IsDragging);
        Assert.Empty(Rig.Problems);
    }

    [Fact]
    public void A_collector_lifted_in_mid_glow_and_put_back_still_pays_once()
    {
        var collector = arena.Place("Collector", -3).SceneObject.Get<StructureCollectHandler>();
        // The Keep's own collecting is switched off, so the coins counted at the end can come only
        // from the collector.
        arena.Base.SceneObject.Find<StructureCollectHandler>()?.ForbidCollect = true;
        // Makes a payout due at once, so that the lift interrupts it. After the return exactly one
        // amount must arrive: none would mean that it was lost, two that it was started again.
        collector.TimeCounter = collector.collectInterval;
        Rig.PlayCard("Relocate", -3);
        Rig.Click(new(300, 190));
        arena.Run(5);
        Assert.Equal(1000 + collector.getCoinAmount, GameRes.Coin);
    }

    [Fact]
    public void A_structure_of_the_layout_takes_no_population_where_it_lands_and_can_take_a_plinth()
    {
        // Put on the board as part of a layout, the collector is not counted, so the population is
        // the constructor's cannon alone. It has to stay 1 after the move. The click lands 0.1
        // beside the plinth's middle, which must still seat the collector.
        GameData.WarEntityFactory.PutOnBoard(EType.Structure, "Collector", new(-3, 0));
        var seat = arena.PutObject("IronPlinth", 0, 3).SceneObject.Get<EOBJ_StructureBaseHandler>();
        Rig.PlayCard("Relocate", -3);
        Rig.Click(Camera.Main.WorldToScreen(new(0.1f, 3)));
        Assert.Equal((1, true), (GameRes.TotalAmount, seat.HasStructure));
    }
}

/*
 * Checks where preview tips are placed, when they close and which figures they show. Placement is
 * tested as plain arithmetic through PreviewTips.Place; the other tests use the live tips of an
 * Arena.
 */
namespace Ringhold.Tests;

public sealed class PreviewTipsTests
{
    /// <summary>
    /// Positions are centres measured from the middle of the canvas. A tip 200 high with a gap of
    /// 50 rises by 100 + 50, so 0 gives 150. Its centre may go no higher than 540 - 50 - 100 = 390,
    /// which 240 just reaches and 255 is held to; 261 flips below. Sideways the limit is 960 - 200
    /// = 760.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 0, 150)] // Above the target.
    [InlineData(900, 0, 200, 760, 150)] // Held inside the right edge.
    [InlineData(-900, 0, 200, -760, 150)]
    [InlineData(0, 240, 200, 0, 390)] // The last that fits above.
    [InlineData(0, 255, 200, 0, 390)] // Would have risen off the top.
    [InlineData(0, 261, 200, 0, 61)] // No head room, so below.
    [InlineData(0, -100, 600, 0, -290)] // Too tall for either side.
    public void A_tip_opens_above_its_target_if_it_can_and_stays_on_the_screen(
        float x, float y, float height, float placedX, float placedY) =>
        Assert.Equal(
            new Vector2(placedX, placedY),
            PreviewTips.Place(new Vector2(x, y), new Vector2(400, height), new Vector2(1920, 1080), upDis: 50));

    [Fact]
    public void A_tip_that_covers_its_own_control_holds_steady_and_a_click_elsewhere_on_it_closes_it()
    {
        using var arena = new Arena();
        var control = new UiNode("Control").Sized(60, 400).With(new TipsInfoer { showText = "HINT_WALLSDES" });
        Scene.Add(new Canvas("Test").With(control));
        var tip = TipsManager.Instance.stringTips;
        var frame = (UiNode)tip.SceneObject;

        // Points at the upper part of the tall control, where the tip will open over the pointer.
        arena.Rig.MoveTo(control.Position + new Vector2(0, 100));
        // If the tip took the pointer from its control it would close, reopen and flicker, so it
        // is checked after each step.
        for (var i = 0; i < 30; i++)
        {
            arena.Rig.Step();
            Assert.True(tip.IsShown);
        }

        // Proves that the tip really lay under the pointer, without which the loop would show
        // nothing.
        Assert.True(frame.Covers(Input.PointerPosition));

        var grunt = GameData.ExcelFactory.GetEnemyDataByName("Grunt");
        TipsManager.Instance.ShowEnemyTipsByCamera(grunt, arena.Base.SceneObject);
        Assert.False(tip.IsShown);
        arena.Run(0.2f);
        // Lands beside the tip's centre, since a click on the tip itself must close it too.
        arena.Rig.Click(TipsManager.Instance.enemyTips.SceneObject.Position + new Vector2(200, 0));
        Assert.False(TipsManager.Instance.enemyTips.IsShown);
    }

    [Theory]
    [InlineData("Cannon", "attack fireRate health range cooldown")]
    [InlineData("Bulwark", "health cooldown")]
    [InlineData("Frostfield", "range duration cooldown")]
    [InlineData("Shockwave", "cooldown")]
    public void A_card_shows_only_the_figures_of_its_kind(string card, string figures)
    {
        using var arena = new Arena();
        var tip = TipsManager.Instance.slotTips;
        // With the cost turned off, no row of the data names it.
        tip.SetTips(GameData.ExcelFactory.GetSlotDataByName(card), showCost: false);

        (string Name, StatRow Stat)[] rows =
        [
            ("cost", tip.cost), ("attack", tip.attack), ("fireRate", tip.fireRate), ("health", tip.health),
            ("range", tip.range), ("duration", tip.duration), ("cooldown", tip.cooldown),
        ];
        // The active rows are compared in table order, so the expected figures must be listed in
        // that order.
        Assert.Equal(figures.Split(' '), rows.Where(row => row.Stat.Row.Active).Select(row => row.Name));
    }
}

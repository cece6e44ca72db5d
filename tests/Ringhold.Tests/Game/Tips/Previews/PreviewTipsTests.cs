namespace Ringhold.Tests;

public sealed class PreviewTipsTests
{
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

    // A 200 by 200 control right of the middle of a 1920 by 1080 screen, with a 400 by 200 tip; labels as x, y, w, h
    // and, unless it is 30, the size of their letters.
    [Theory]
    [InlineData("", 0, 110)] // Nothing to cover, so above.
    [InlineData("-100 200 200 40", 0, -262)] // A title above: below instead.
    [InlineData("-100 200 200 40; -100 -250 200 40", 1, -50)] // Covered either way: the outer side.
    [InlineData("-100 200 200 40; -100 -250 200 40; 400 0 100 40", -1, -50)] // Then the inner one.
    [InlineData("-900 -540 1800 1080", 0, 110)] // Words everywhere: as it would be.
    // A title outweighs three names: below, among them, and not above or beside, by the title or the tabs.
    [InlineData("-100 200 200 40 60; 100 -250 60 40; 200 -250 60 40; 300 -250 60 40; 300 -50 99 40 60; " +
        "-300 -50 99 40 60", 0, -262)]
    public void A_tip_keeps_clear_of_other_words_where_it_has_the_room(string labels, int side, float placedY)
    {
        var rects = labels.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(label =>
            label.Trim().Split(' ').Select(float.Parse).ToArray() is [var x, var y, var w, var h, .. var size]
                ? (new Rect(new Vector2(x, y), new Vector2(x + w, y + h)), size is [var font] ? font * font : 900f)
                : throw new FormatException(label)).ToList();
        var control = new Rect(new Vector2(60, -100), new Vector2(260, 100));

        var placed = PreviewTips.Place(
            control.Center, new Vector2(400, 200), new Vector2(1920, 1080), upDis: 10, control, rects);

        // The outer side is the one away from the middle of the screen.
        var expectedX = side switch { 1 => 160 + 312, -1 => 160 - 312, _ => 160 };
        Assert.Equal(new Vector2(expectedX, placedY), placed);
    }

    [Fact]
    public void A_tip_that_covers_its_own_control_holds_steady_and_a_click_elsewhere_on_it_closes_it()
    {
        using var arena = new Arena();
        var control = new UiNode("Control").Sized(60, 400).With(new TipsInfoer { showText = "HINT_WALLSDES" });
        Scene.Add(new Canvas("Test").With(control));
        var tip = TipsManager.Instance.stringTips;
        var frame = (UiNode)tip.SceneObject;

        arena.Rig.MoveTo(control.Position + new Vector2(0, 100));
        for (var i = 0; i < 30; i++)
        {
            arena.Rig.Step();
            Assert.True(tip.IsShown);
        }

        Assert.True(frame.Covers(Input.PointerPosition));

        var grunt = GameData.ExcelFactory.GetEnemyDataByName("Grunt");
        TipsManager.Instance.ShowEnemyTipsByCamera(grunt, arena.Base.SceneObject);
        Assert.False(tip.IsShown);
        arena.Run(0.2f);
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
        tip.SetTips(GameData.ExcelFactory.GetSlotDataByName(card), showCost: false);

        (string Name, StatRow Stat)[] rows =
        [
            ("cost", tip.cost), ("attack", tip.attack), ("fireRate", tip.fireRate), ("health", tip.health),
            ("range", tip.range), ("duration", tip.duration), ("cooldown", tip.cooldown),
        ];
        Assert.Equal(figures.Split(' '), rows.Where(row => row.Stat.Row.Active).Select(row => row.Name));
    }
}

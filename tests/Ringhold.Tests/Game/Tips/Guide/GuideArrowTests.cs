/*
 * Checks where the tutorial's arrow and its words stand, across languages and window sizes. Each
 * test reaches a named tutorial screen through Reached, then compares the screen rectangles of
 * TipsManager's guideArrow with those of controls found by tag. Y grows upwards, so Max.Y is a
 * rectangle's top edge. The words and the arrow's picture are separate rectangles with rules of
 * their own.
 */
namespace Ringhold.Tests;

public sealed class GuideArrowTests
{
    private static readonly string[] counters = ["Coins", "Population"];

    [Theory]
    [InlineData("tutorial-pick-more", "en", 1280, 720)]
    [InlineData("tutorial-pick-more", "es", 1280, 720)]
    [InlineData("tutorial-pick", "en", 1024, 768)]
    [InlineData("tutorial-pick", "ru", 1024, 768)]
    [InlineData("tutorial-pick-more", "de", 1280, 960)]
    [InlineData("tutorial-pick", "es", 1280, 960)]
    public void Words_held_off_the_edge_wrap_clear_of_the_counters_beside_them(
        string screenName, string language, int width, int height)
    {
        using var rig = Reached(screenName, language, width, height);

        var words = TipsManager.Instance.guideArrow.frame.ScreenRect;
        // A hidden arrow could satisfy the position checks by chance, so it has to be shown first.
        Assert.True(TipsManager.Instance.guideArrow.IsShown);
        foreach (var counter in counters.Select(tag => ((UiNode)Scene.FindByTag(tag).Single()).ScreenRect))
        {
            // Standing to the right of a counter is not accepted, even without overlap: the words
            // must end left of it, or lie wholly above or below it.
            var apart = words.Max.X <= counter.Min.X || words.Min.Y >= counter.Max.Y || words.Max.Y <= counter.Min.Y;
            Assert.True(apart, $"The words at {words} cover the counter at {counter}.");
        }

        // Grown taller where they wrap narrower, they must not reach up over the level's panel instead.
        var panel = ((UiNode)Scene.FindByTag(UIBattle.LevelPanelTag).Single()).ScreenRect;
        Assert.False(words.Overlaps(panel), $"The words at {words} cover the level's panel at {panel}.");
    }

    /// <summary>
    /// Rows without a neighbour check only that the tip meets its control; the others also check
    /// the arrow's head.
    /// </summary>
    [Theory]
    [InlineData("tutorial-pick", 1024, 768, "SlotItem", null)]
    [InlineData("tutorial-pick-more", 1280, 720, "SlotItem", null)]
    [InlineData("tutorial-tool", 1280, 720, "RelocateSlot", "HammerSlot")]
    [InlineData("tutorial-tool", 1024, 768, "RelocateSlot", "HammerSlot")]
    [InlineData("tutorial-choose", 1280, 720, "ChooseCardsBtn", "StartBattleBtn")]
    public void The_arrow_comes_down_onto_its_own_control_and_not_over_the_one_beside_it(
        string screenName, int width, int height, string met, string? neighbour)
    {
        using var rig = Reached(screenName, "en", width, height);

        // The picture's tip lies a twelfth of its size in from its lower corner, and its head spans two thirds of it.
        var arrow = TipsManager.Instance.guideArrow;
        // The sign of the horizontal scale tells whether the picture is mirrored, and so which
        // lower corner holds the tip.
        var (picture, side) = (arrow.guideArrowBottomLeft.ScreenRect, Math.Sign(arrow.arrows.LocalScale.X));
        Assert.True(arrow.guideArrowBottomLeft.IsLive);
        // For a picture from x 600 to 720 the tip is at 610, or at 710 when mirrored.
        var tip = new Vector2(side > 0 ? picture.Min.X + picture.Width / 12 : picture.Max.X - picture.Width / 12,
            picture.Min.Y + picture.Height / 12);

        // A list is met at its first card.
        var control = Scene.FindByTag(met).OfType<UiNode>().Where(node => node.IsLive)
            .MinBy(node => (-node.ScreenRect.Max.Y, node.ScreenRect.Min.X))!.ScreenRect;
        Assert.True(control.Contains(tip), $"The tip at {tip} misses {met} at {control}.");
        if (neighbour is null)
            return;
        // The head runs from the tip towards the picture's other side: with a width of 120, from
        // 610 to 690, or mirrored from 710 to 630.
        var headX = tip.X + side * picture.Width * 2 / 3;
        // A mirrored head ends left of its tip, so the two x values are put in order to keep Min
        // below Max.
        var head = new Rect(new Vector2(Math.Min(tip.X, headX), tip.Y),
            new Vector2(Math.Max(tip.X, headX), tip.Y + picture.Height * 2 / 3));
        var beside = ((UiNode)Scene.FindByTag(neighbour).Single()).ScreenRect;
        Assert.False(head.Overlaps(beside), $"The head at {head} covers {neighbour} at {beside}.");
    }

    // Where the arrow takes its control's far corner to keep off the button beside it, words standing over that button
    // would send a newcomer told to click here to the wrong one.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ru", 1280, 720)]
    [InlineData("de", 1024, 768)]
    [InlineData("ch", 1024, 768)]
    public void The_words_stand_with_the_arrow_and_not_over_the_button_it_keeps_clear_of(
        string language, int width, int height)
    {
        using var rig = Reached("tutorial-choose", language, width, height);

        var words = TipsManager.Instance.guideArrow.frame.ScreenRect;
        var beside = ((UiNode)Scene.FindByTag("StartBattleBtn").Single()).ScreenRect;
        // Stricter than a test for overlap: words placed above the button would fail too, since
        // they must end before its left edge.
        Assert.True(words.Max.X <= beside.Min.X, $"The words at {words} stand over the button at {beside}.");
    }

    /// <summary>
    /// The last column says whether enemy structures must stay in sight as well; at 1024 by 768
    /// only the keep and the buttons are checked.
    /// </summary>
    [Theory]
    [InlineData("tutorial-hammer", 1280, 720, true)]
    [InlineData("tutorial-tool", 1280, 720, true)]
    [InlineData("tutorial-hammer", 1024, 768, false)]
    [InlineData("tutorial-tool", 1024, 768, false)]
    public void Words_about_the_tools_leave_the_keep_and_the_buttons_below_them_in_sight(
        string screenName, int width, int height, bool chestsToo)
    {
        using var rig = Reached(screenName, "en", width, height);

        var words = TipsManager.Instance.guideArrow.frame.ScreenRect;
        Assert.True(TipsManager.Instance.guideArrow.IsShown);
        var keep = GameRes.CenterBase!.Position;
        // The keep is sampled at its position and half a world unit above it, so words may cover
        // its outer parts but not these points.
        var standing = (IEnumerable<Vector2>)[keep, keep + new Vector2(0, 0.5f)];
        if (chestsToo)
            standing = standing.Concat(GameEntity.AllEnemyStructures().Select(hostile => hostile.Position));
        // The samples are world positions and have to be turned into screen points before they are
        // compared with the words.
        foreach (var point in standing.Select(Camera.Main.WorldToScreen))
            Assert.False(words.Contains(point), $"The words at {words} hide the board at {point}.");

        foreach (var tag in (string[])["ChooseCardsBtn", "StartBattleBtn"])
        {
            var button = ((UiNode)Scene.FindByTag(tag).Single()).ScreenRect;
            // Buttons are tested by their whole rectangle, unlike the sampled points on the board.
            Assert.False(words.Overlaps(button), $"The words at {words} cover {tag} at {button}.");
        }
    }

    // A portrait window, or one a tiling desktop shrank to nothing, keeps the canvas at a shape that the lesson fits.
    [Theory]
    [InlineData("tutorial-choose", "ChooseCardsBtn", "de", 640, 1260)]
    [InlineData("tutorial-choose", "ChooseCardsBtn", "ru", 1, 1)]
    [InlineData("tutorial-pick", "SlotItem", "es", 640, 1260)]
    [InlineData("tutorial-tool", "RelocateSlot", "en", 1, 1)]
    [InlineData("tutorial-speed", UIBattle.SpeedButtonTag, "ch", 1260, 360)]
    public void In_a_window_of_any_shape_the_words_and_the_arrow_stand_whole_on_the_screen_by_their_control(
        string screenName, string met, string language, int width, int height)
    {
        using var rig = Reached(screenName, language, width, height);
        // Half a second more has to pass without the layout drifting off or a problem being
        // logged.
        rig.Run(0.5f);

        var arrow = TipsManager.Instance.guideArrow;
        // The bounds come from Screen.Size, not from the window's width and height, because the
        // canvas keeps a workable shape even in a window of 1 by 1.
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Here the arrow may point from below or from above, so the live picture is used; if
        // neither is live, the assertion on IsLive fails.
        var pointer = arrow.guideArrowBottomLeft.IsLive ? arrow.guideArrowBottomLeft : arrow.guideArrowUpperLeft;
        var (words, picture) = (arrow.frame.ScreenRect, pointer.ScreenRect);
        Assert.True(arrow.IsShown && pointer.IsLive);
        foreach (var (name, rect) in (ReadOnlySpan<(string, Rect)>)[("words", words), ("arrow", picture)])
            Assert.True(screen.Contains(rect.Min) && screen.Contains(rect.Max), $"The {name} at {rect} leave {screen}.");

        // Sorting by negative top edge and then by left edge picks the highest live match, and the
        // leftmost among equals.
        var control = Scene.FindByTag(met).OfType<UiNode>().Where(node => node.IsLive)
            .MinBy(node => (-node.ScreenRect.Max.Y, node.ScreenRect.Min.X))!.ScreenRect;
        // Its tip lies in from the picture's corner, so the picture may stop short of the control by that much.
        var reach = new Vector2(picture.Width / 2);
        // Growing the control by half the picture's width on each side allows for the gap: a
        // picture 120 wide may stop up to 60 short.
        Assert.True(new Rect(control.Min - reach, control.Max + reach).Overlaps(picture), $"The arrow at {picture} misses {met} at {control}.");
        Assert.False(words.Overlaps(control), $"The words at {words} cover {met} at {control}.");
        Assert.Empty(rig.Problems);
    }

    /// <summary>
    /// The tests read static state such as TipsManager.Instance and Scene, so this has to run
    /// first, and the caller keeps the rig until its checks are done and then disposes of it.
    /// </summary>
    private static Rig Reached(string screenName, string language, int width, int height)
        => ScreenRig.Reach(screenName, width, height, new Launch { Language = language });
}

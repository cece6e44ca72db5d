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
        using var rig = new Rig();
        Screen.Resize(width, height);
        NamedScreen.All.Single(screen => screen.Name == screenName).Reach(rig, new Launch { Language = language });

        var words = TipsManager.Instance.guideArrow.frame.ScreenRect;
        Assert.True(TipsManager.Instance.guideArrow.IsShown);
        foreach (var counter in counters.Select(tag => ((UiNode)Scene.FindByTag(tag).Single()).ScreenRect))
        {
            var apart = words.Max.X <= counter.Min.X || words.Min.Y >= counter.Max.Y || words.Max.Y <= counter.Min.Y;
            Assert.True(apart, $"The words at {words} cover the counter at {counter}.");
        }

        // Grown taller where they wrap narrower, they must not reach up over the level's panel instead.
        var panel = ((UiNode)Scene.FindByTag(UIBattle.LevelPanelTag).Single()).ScreenRect;
        Assert.False(words.Overlaps(panel), $"The words at {words} cover the level's panel at {panel}.");
    }
}

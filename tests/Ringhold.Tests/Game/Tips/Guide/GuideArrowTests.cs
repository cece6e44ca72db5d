namespace Ringhold.Tests;

public sealed class GuideArrowTests
{
    private static readonly string[] counters = ["Coins", "Population"];

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Words_held_off_the_edge_wrap_clear_of_the_counters_beside_them(string language)
    {
        using var rig = new Rig();
        Screen.Resize(1280, 720);
        NamedScreen.All.Single(screen => screen.Name == "tutorial-pick-more").Reach(rig, new Launch { Language = language });

        var words = TipsManager.Instance.guideArrow.frame.ScreenRect;
        Assert.True(TipsManager.Instance.guideArrow.IsShown);
        foreach (var counter in counters.Select(tag => ((UiNode)Scene.FindByTag(tag).Single()).ScreenRect))
        {
            var apart = words.Max.X <= counter.Min.X || words.Min.Y >= counter.Max.Y || words.Max.Y <= counter.Min.Y;
            Assert.True(apart, $"The words at {words} cover the counter at {counter}.");
        }
    }
}

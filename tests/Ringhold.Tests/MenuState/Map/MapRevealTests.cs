namespace Ringhold.Tests;

public sealed class MapRevealTests
{
    // The map first glides for the next level, which at 4:3 left the new island's name running off the east edge.
    [Theory]
    [InlineData("ru", 1024, 768)]
    [InlineData("en", 1024, 768)]
    [InlineData("de", 1280, 720)]
    public void The_name_of_an_island_being_revealed_is_on_the_screen_whole(string language, int width, int height)
    {
        using var rig = ScreenRig.Reach("map-reveal", width, height, new Launch { Language = language });

        var island = MenuManager.Instance.uiMap.isLands.Single(island => island.SceneObject.Name == "Frostreach");
        var banner = ((UiNode)island.SceneObject.FindChild("Ribbon")!).ScreenRect;
        Assert.InRange(banner.Min.X, 0, Screen.Width);
        Assert.InRange(banner.Max.X, 0, Screen.Width);
    }
}

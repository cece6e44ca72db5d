/*
 * Reaches each named screen in a 480 by 270 window, draws it and expects no problem to be logged.
 */
namespace Ringhold.Tests;

public sealed class ShotTests
{
    public static TheoryData<string> Screens => [.. NamedScreen.All.Select(screen => screen.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_is_reached_and_drawn_without_a_complaint(string name)
    {
        using var rig = ScreenRig.Reach(name, 480, 270);
        using var picture = rig.Draw();
        Assert.Empty(rig.Problems);
        // A hundred different pixel values rule out a blank or nearly blank picture.
        Assert.InRange(picture.Pixels.Distinct().Count(), 100, int.MaxValue);
    }
}

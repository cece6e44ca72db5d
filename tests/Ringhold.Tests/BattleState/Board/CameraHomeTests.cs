namespace Ringhold.Tests;

public sealed class CameraHomeTests
{
    // Structures as foot and top; the usual view is 6 high above the Keep, and the wave bar takes 11% of the screen.
    [Theory]
    [InlineData("", 6)] // Nothing to show: the usual view.
    [InlineData("2 3", 6)] // Well inside it.
    [InlineData("4.6 5.8", 7.436)] // Under the wave bar: out until it is clear.
    [InlineData("6.9 8; 4.6 5.8", 7.436)] // One beyond the view is left to be found by looking around.
    [InlineData("5.9 14", 15)] // Never farther than the wheel can go.
    public void The_home_view_shows_whole_every_enemy_structure_that_stands_in_it(string structures, float size)
    {
        var pairs = structures.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Trim().Split(' ').Select(float.Parse).ToArray())
            .Select(pair => (pair[0], pair[1]));
        Assert.Equal(size, CameraController.SizeToShow(pairs), 0.01f);
    }
}

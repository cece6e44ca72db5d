namespace Ringhold.Tests;

public sealed class CameraHomeTests
{
    // Structures as foot and top. The usual view is 6 high each way from the Keep; the wave bar takes 11% of the
    // screen and the slot bar 16%, so it shows 4.68 up and 4.08 down.
    [Theory]
    [InlineData("", 0, 6)] // Nothing to show: the usual view.
    [InlineData("2 3; -5 -4", 0, 6)] // All inside it.
    [InlineData("4.6 5.8", 0.522, 6.767)] // Under the wave bar: risen and widened until it is clear.
    [InlineData("4.6 5.8; -4.8 -3.8", -0.077, 7.534)] // With one low down, too, that has to stay above the slot bar.
    [InlineData("9 10; 4.6 5.8", 0.522, 6.767)] // One beyond the view is left to be found by looking around,
    [InlineData("6.9 8; 4.6 5.8", 1.546, 8.274)] // but not one that the wider view would cut off.
    [InlineData("5.9 20", 6.12, 15)] // Never farther out than the wheel goes, nor losing the usual bottom.
    public void The_home_view_shows_whole_every_enemy_structure_that_stands_in_it(
        string structures, float height, float size)
    {
        var pairs = structures.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Trim().Split(' ').Select(float.Parse).ToArray())
            .Select(pair => (pair[0], pair[1]));
        var home = CameraController.HomeFor(pairs);
        Assert.Equal(height, home.Height, 0.01f);
        Assert.Equal(size, home.Size, 0.01f);
    }
}

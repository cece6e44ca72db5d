namespace Ringhold.Tests;

public sealed class JumpDamageTests
{
    // Taken places as a mask of bits, and how many numbers still rise from the same bar.
    [Theory]
    [InlineData(0b000, 0, 0, 0)] // The first stands in the middle.
    [InlineData(0b001, 1, 1, 0)] // The next to its right,
    [InlineData(0b011, 2, 2, 0)] // then to its left.
    [InlineData(0b101, 2, 1, 0)] // A place that has come free is taken again first.
    [InlineData(0b111, 3, 0, 1)] // All taken: a round higher.
    [InlineData(0b111, 4, 1, 1)]
    [InlineData(0b111, 40, 1, 1)] // And never higher than that.
    public void Hits_in_quick_succession_stand_side_by_side(int taken, int rising, int place, int round) =>
        Assert.Equal((place, round), JumpDamage.FreePlace(taken, rising));

    [Fact]
    public void The_places_spread_out_to_either_side_of_the_bar() =>
        Assert.Equal([0, 0.6f, -0.6f], Enumerable.Range(0, 3).Select(JumpDamage.OffsetOf));
}

namespace Ringhold.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(5, 0, 10, 5)]
    [InlineData(-5, 0, 10, 0)]
    [InlineData(15, 0, 10, 10)]
    // What is too large for its room has no place to go but the middle.
    [InlineData(3, 40, -40, 0)]
    [InlineData(float.NaN, 0, 10, 0)]
    public void A_clamp_holds_a_value_within_its_range_and_centres_it_where_the_range_is_empty(
        float value, float min, float max, float expected)
    {
        Assert.Equal(expected, Maths.Clamp(value, min, max));
        Assert.Equal(new Vector2(expected, 10), Maths.Clamp(new Vector2(value, 15), new(min, 0), new(max, 10)));
        Assert.Equal((int)expected, Maths.Clamp(float.IsNaN(value) ? 0 : (int)value, (int)min, (int)max));
    }
}

namespace Ringhold.Tests;

public sealed class IntervalTimerTests
{
    private const float Frame = 1f / 60;

    /// <param name="frameTimes">Repeated in turn for as long as the timer runs.</param>
    /// <param name="firings">The frames, counted from 1, on which it fires.</param>
    [Theory]
    // Thirty float frames add up to a hair over half a second, sixty to a hair under one.
    [InlineData(new[] { Frame }, 0.5f, false, new[] { 31, 62, 93 })]
    [InlineData(new[] { Frame }, 0.5f, true, new[] { 30, 60, 90 })]
    [InlineData(new[] { Frame }, 1f, true, new[] { 60, 120, 180 })]
    [InlineData(new[] { Frame }, 1f / 3, false, new[] { 21, 42, 63 })]
    // A float sum of a minute's frames is milliseconds out.
    [InlineData(new[] { Frame }, 60f, true, new[] { 3600, 7200 })]
    // While a card is dragged, and with uneven frames that come to the interval exactly.
    [InlineData(new[] { 0.3f * Frame }, 0.5f, false, new[] { 101, 202 })]
    [InlineData(new[] { 1f / 30, 1f / 120 }, 0.5f, false, new[] { 25, 50 })]
    [InlineData(new[] { 1f / 30, 1f / 120 }, 0.5f, true, new[] { 24, 48 })]
    // Frames that truly pass it by a little still fire on that frame.
    [InlineData(new[] { 0.0167f }, 0.5f, false, new[] { 30, 60 })]
    public void A_timer_fires_on_the_frame_that_an_exact_sum_would(
        float[] frameTimes, float interval, bool onReaching, int[] firings)
    {
        var timer = new IntervalTimer(interval) { FiresOnReaching = onReaching };
        var fired = new List<int>();
        for (var frame = 1; fired.Count < firings.Length && frame <= 2 * firings[^1]; frame++)
        {
            if (timer.Tick(frameTimes[(frame - 1) % frameTimes.Length]))
                fired.Add(frame);
        }

        Assert.Equal(firings, fired);
    }

    [Theory]
    [InlineData(2, 0, 121)]
    [InlineData(0.5f, 0, 31)]
    [InlineData(0, 0, 1)]
    // Set again after a second, it counts the new amount from there.
    [InlineData(2, 60, 151)]
    public void A_countdown_is_over_once_its_time_falls_below_0(float seconds, int resetOn, int overOn)
    {
        var countdown = new Countdown { Left = seconds };
        var frame = 1;
        for (; !countdown.Tick(Frame) && frame < 1000; frame++)
        {
            if (frame == resetOn)
                countdown.Left = 1.5f;
        }

        Assert.Equal(overOn, frame);
    }
}

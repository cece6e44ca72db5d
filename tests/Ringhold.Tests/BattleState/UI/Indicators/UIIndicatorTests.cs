/*
 * Wave indicators are checked in two ways here: as plain arithmetic on one row of coordinates, and
 * as badges in a running arena. An arena test describes its waves as comma-separated rows under a
 * header, takes the panel from BattleManager and steps the rig until the expected number of icons
 * shows. Only then does it measure positions, because the panel settles them as frames pass.
 * Distances are compared with the panel's own spacing and border size, so the tests follow a
 * change of those settings.
 */
namespace Ringhold.Tests;

public sealed class UIIndicatorTests
{
    [Theory]
    [InlineData(new float[] { -200, 100 }, new float[] { -200, 100 })]
    [InlineData(new float[] { 100, 100 }, new float[] { 50, 100 })]
    [InlineData(new float[] { 0, 400, 900 }, new float[] { 0, 250, 300 })]
    [InlineData(new float[] { -290, -280, -270, 0 }, new float[] { -300, -250, -200, 0 })]
    public void Icons_along_an_edge_keep_their_order_their_distance_and_the_limits(float[] places, float[] spread)
    {
        // Spread writes its result into the array it is given, which is why the same array is
        // compared afterwards. With two icons at 100 the later one stays and the earlier one gives
        // way to 50. At -290, -280, -270 the lower limit wins instead, and the row builds up from
        // it as -300, -250, -200.
        UIIndicator.Spread(places, -300, 300, spacing: 50);
        Assert.Equal(spread, places);
    }

    [Fact]
    public void Badges_on_the_board_keep_clear_of_one_another_and_of_where_the_enemies_enter()
    {
        // Two waves with two kinds of enemy each make the four badges waited for below. The third
        // row, at 9999, lies far beyond the time this test runs.
        using var arena = new Arena(new ArenaLevel
        {
            CenterRange = 4,
            Waves =
            [
                "wave,eventtype,direction,time,last,interval,enemy1=Grunt,enemy2=Runner",
                "1,,0,1,2,1,1|1,1|1",
                "2,,0,2,2,1,1|1,1|1",
                "3,,0,9999,1,9998,1|1,0|0",
            ],
        });
        var panel = BattleManager.Instance.UiIndicator;
        // A local function reads the panel anew on each call, so the wait below sees the current
        // frame and not a list taken once.
        List<Vector2> Badges() =>
            [.. panel.indicators.Where(icon => icon.IsIndicating).Select(icon => icon.Badge.Position)];
        arena.Rig.RunUntil(() => Badges().Count == 4, 4);

        // The world point (5, 0), one unit beyond the CenterRange of 4, joins the badges, so that
        // one distance check covers the place of entry as well.
        List<Vector2> points = [.. Badges(), Camera.Main.WorldToScreen(new Vector2(5, 0))];
        // Take(i) pairs a point only with those before it. Five points give ten gaps, and no point
        // is measured against itself, which would give 0.
        var gaps = points.SelectMany((point, i) => points.Take(i).Select(other => Vector2.Distance(point, other)));
        Assert.InRange(gaps.Min(), 0.85f * panel.spacing, float.MaxValue);
    }

    [Fact]
    public void A_wave_from_off_the_screen_is_marked_at_the_edge_of_any_window_until_it_has_passed()
    {
        using var arena = new Arena(new ArenaLevel
        {
            CenterRange = 20,
            Waves =
            [
                "wave,eventtype,direction,time,last,interval,enemy1=Grunt,enemy2=Runner",
                "1,,0,1,2,1,1|1,1|1",
                "2,,0,9999,1,9998,1|1,0|0",
            ],
        });
        var panel = BattleManager.Instance.UiIndicator;
        List<Vector2> Shown() =>
            [.. panel.indicators.Where(icon => icon.Rect.Active).Select(icon => icon.Rect.Position)];
        arena.Rig.RunUntil(() => Shown().Count == 2, 2);

        foreach (var width in (int[])[1440, 1920])
        {
            // The panel needs a frame after the resize to move its icons. The expected x is then
            // counted back from the new width, so it differs by 480 between the two windows.
            Screen.Resize(width, 1080);
            arena.Rig.Step();
            Assert.All(Shown(), point => Assert.Equal(width - panel.borderSize, point.X, 0.1));
        }

        // RunUntil returns the time it waited, counted from here and not from the start of the
        // battle.
        Assert.Equal(2 + 8, arena.Rig.RunUntil(() => Shown().Count == 0, 20), 0.1);
    }

    // Down the left edge, a weather gauge would hide the badges for a wave that comes in at its height. Those that
    // step past it keep apart, and those at the top of the edge, which it does not hide, stay on their line.
    [Theory]
    [InlineData(190, false)]
    [InlineData(150, true)]
    public void Badges_step_past_a_weather_gauge_by_the_edge_and_keep_apart_on_the_screen(int direction, bool onTop)
    {
        using var arena = new Arena(new ArenaLevel
        {
            CenterRange = 20,
            Waves =
            [
                "wave,eventtype,direction,time,last,interval,enemy1=Grunt,enemy2=Runner,enemy3=Archer,enemy4=Sapper",
                $"1,,{direction},1,2,1,1|1,1|1,1|1,1|1",
                "2,,0,9999,1,9998,1|1,0|0,0|0,0|0",
            ],
        });
        Screen.Resize(1920, 1080);
        var panel = BattleManager.Instance.UiIndicator;
        var gauge = panel.keepClearOf[0];
        // The test switches the gauge on itself, before the first badge appears, so the badges
        // have to reckon with it from the start.
        gauge.Active = true;
        arena.Rig.RunUntil(() => panel.indicators.Count(icon => icon.IsIndicating) == 4, 2);

        // Through a whole pulse of the markers.
        for (var frame = 0; frame < 40; frame++)
        {
            arena.Rig.Step();
            // The whole picture is taken, not just its centre, since a marker that grows in its
            // pulse could touch the gauge or the screen's edge while its centre stays clear.
            // ToList fixes one frame's values for the checks below.
            var pictures = panel.indicators.Where(icon => icon.IsIndicating).Select(icon => icon.Badge.ScreenRect)
                .ToList();
            var screen = new Rect(Vector2.Zero, Screen.Size);
            foreach (var picture in pictures)
            {
                Assert.False(picture.Overlaps(gauge.ScreenRect), $"{picture} is behind the gauge.");
                Assert.True(screen.Contains(picture.Min) && screen.Contains(picture.Max), $"{picture} is off the screen.");
                // This binds only the case with onTop set; the other passes by the first half of
                // the condition. Screen heights count upward, so the top is the large end.
                Assert.True(!onTop || picture.Center.Y > Screen.Size.Y - 2 * panel.borderSize, $"{picture} left the top.");
            }

            var badges = pictures.Select(picture => picture.Center).ToList();
            var gaps = badges.SelectMany((badge, i) => badges.Take(i).Select(other => Vector2.Distance(badge, other)));
            Assert.InRange(gaps.Min(), 0.9f * panel.spacing, float.MaxValue);
        }
    }
}

/*
 * Checks how `Screen` fits its canvas into a window and how the bars beside it are painted. The
 * size is shared static state, so `Dispose` puts 1920 by 1080 back for the tests that follow.
 */
namespace Ringhold.Tests;

public sealed class ScreenTests : IDisposable
{
    public void Dispose() => Screen.Resize(1920, 1080);

    /// <summary>
    /// Canvas widths run from 1440 to 2520 against a height of 1080, that is from 4:3 to 21:9, and
    /// bars take up the rest. A window of 640 by 1260 holds a picture 480 high, leaving (1260 -
    /// 480) / 2 = 390 above it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 0, 0)]
    [InlineData(1024, 768, 1440, 0, 0)]
    [InlineData(2520, 1080, 2520, 0, 0)]
    [InlineData(640, 1260, 1440, 0, 390)]
    [InlineData(1080, 1080, 1440, 0, 135)]
    [InlineData(1260, 360, 2520, 210, 0)]
    [InlineData(1, 1, 1440, 0, 0.125f)]
    public void A_window_of_any_shape_holds_the_whole_canvas_between_bars(
        int width, int height, float canvasWidth, float sideBar, float topBar)
    {
        Screen.Resize(width, height);

        Assert.Equal(canvasWidth, Screen.Width, 0.01f);
        var (topLeft, size) = Screen.PixelRect;
        Assert.Equal(new Vector2(sideBar, topBar), topLeft);
        Assert.Equal(new Vector2(width, height) - 2 * topLeft, size);
        // The window's corners and middle land where the picture shows them.
        Assert.Equal(new Vector2(0, Screen.Height), Screen.FromWindow(topLeft / new Vector2(width, height)));
        Assert.Equal(Screen.Size / 2, Screen.FromWindow(new Vector2(0.5f)));
    }

    [Fact]
    public void The_bars_are_drawn_in_their_colour_and_the_camera_fills_only_the_canvas()
    {
        using var rig = new Rig();
        Scene.Add(new SceneObject("Stage").With(new Camera { Background = Color.Red }));
        Screen.BarColor = Color.Hex(0x2b2238);
        // The picture is 48 pixels high here with bars of 39, so rows 5 and 120 lie in the bars
        // and row 63 in the canvas.
        Screen.Resize(64, 126);

        using var picture = rig.Draw();
        Assert.Equal((64, 126), (picture.Width, picture.Height));
        Assert.Equal(new SkiaSharp.SKColor(0x2b, 0x22, 0x38), picture.GetPixel(32, 5));
        Assert.Equal(new SkiaSharp.SKColor(0xff, 0, 0), picture.GetPixel(32, 63));
        Assert.Equal(new SkiaSharp.SKColor(0x2b, 0x22, 0x38), picture.GetPixel(32, 120));
    }
}

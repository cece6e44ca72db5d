/*
 * Checks film playback by drawing frames and reading pixels, and loading by handing over broken
 * files. The film is read from the test's output folder through the rig's content store, which the
 * second test swaps for the user data store so that it can write there.
 */
using SkiaSharp;

namespace Ringhold.Tests;

public sealed class VideoTests : IDisposable
{
    // Half a second each of red, green and blue, above a white lower half.
    private const string Film = "Engine/Video/RedGreenBlue.mp4";

    private readonly Rig rig = new() { Content = new DiskFileStore(AppContext.BaseDirectory) };

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_film_plays_upright_and_loops_even_while_the_game_is_paused()
    {
        Screen.Resize(64, 36);
        var player = Scene.Add(new Canvas("Canvas")).AddChild(new VideoPlayer("Video").Stretched());
        Time.Scale = 0;
        player.Play(Film);
        // Starts in the middle of the red part. Steps of 0.5 then land mid-colour, and the fourth,
        // at 1.75 seconds, is red again only if the film has looped.
        rig.Run(0.25f);
        foreach (var expected in new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Red })
        {
            using var frame = rig.Draw();
            Assert.Equal((expected, SKColors.White), (Pure(frame.GetPixel(32, 8)), Pure(frame.GetPixel(32, 28))));
            rig.Run(0.5f);
        }

        // Compression shifts colours slightly, so each channel is pushed to 0 or 255 before
        // comparing.
        static SKColor Pure(SKColor color) => new(Full(color.Red), Full(color.Green), Full(color.Blue));
        static byte Full(byte channel) => channel > 127 ? byte.MaxValue : byte.MinValue;
    }

    [Fact]
    public void A_missing_or_cut_off_film_is_reported_with_its_path()
    {
        // Must be read before the store is swapped, as the film is not in the other one.
        var whole = rig.Content.Read(Film);
        rig.Content = rig.UserData;
        AssertRefused();
        for (var length = 0; length < whole.Length; length += 97)
        {
            rig.Content.Write("Cut.mp4", whole.AsSpan(0, length));
            AssertRefused();
        }

        static void AssertRefused() =>
            Assert.Contains("Cut.mp4: ", Assert.Throws<ContentException>(() => VideoClip.Load("Cut.mp4")).Message);
    }
}

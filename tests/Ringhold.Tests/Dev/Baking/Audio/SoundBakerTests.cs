/*
 * Checks the baked sounds as a player would hear them, then the synthesiser that makes sounds from
 * recipe text. The first test decodes the clips on disk; the others pass a small source through
 * Render, which parses it in a RecipeBook and returns the samples by channel. Errors in a source
 * come out of the same path as a ContentException.
 */
namespace Ringhold.Tests;

public class SoundBakerTests : AudioTest
{
    private const string Beep = "instrument beep\n  sine x1\nsound Tune tempo=120\n";

    [Fact]
    public void Every_recipe_is_baked_and_decodes_without_a_click_a_seam_or_clipping()
    {
        var recipes = SoundBaker.ReadSources(Rig.Content.Locate("audio")).Sounds;
        var names = AudioClip.LoadAll("").Select(clip => clip.Name).ToArray();
        Assert.Equal(recipes.Select(sound => sound.Name).Order(), names.Order());

        Assert.All(names, name =>
        {
            var clip = Decoded(name);
            var wave = clip.StartDecoding()!;
            Assert.False(clip.IsBroken);
            Assert.InRange(Enumerable.Range(0, wave.Frames).Max(i => MathF.Abs(wave[i].X)), 0.03, 0.9);

            float first = wave[0].X, last = wave[wave.Frames - 1].X;
            if (name.Contains("Music_") || name.Contains("_Loop"))
            {
                // A loop jumps from its last frame to its first, and that jump may be at most 1.5
                // times the steepest step near its start. Other clips must begin and end close to
                // zero instead, or they would click.
                var steepest = Enumerable.Range(1, 2000).Max(i => MathF.Abs(wave[i].X - wave[i - 1].X));
                Assert.InRange(MathF.Abs(first - last), 0, steepest * 1.5);
            }
            else
            {
                Assert.InRange(MathF.Abs(first) + MathF.Abs(last), 0, 0.002);
            }
        });
    }

    [Fact]
    public void A_score_is_in_tune_and_in_time_and_its_room_answers_at_once()
    {
        // At tempo 120 a bar lasts 2 s: the note fills the first second and the rest the second.
        // The lowest root from E4 up is A4, 440 Hz, for Am and F4, about 349 Hz, for F.
        var left = Render(Beep.Replace("tempo=120", "tempo=120 room=0.3,0.5")
            + "  section Am F\n  play beep from=E4 r:4 .:4")[0];

        // A wave rises through zero once a cycle, so the count over one second is the frequency in
        // hertz.
        int CyclesInASecondFrom(int start) =>
            Enumerable.Range(Signal.Frames(start), Signal.Rate).Count(i => left[i] < 0 && left[i + 1] >= 0);
        float PeakBetween(double from, double to) => Peak(left[Signal.Frames(from)..Signal.Frames(to)]);

        Assert.Equal(4 * Signal.Rate, left.Length);
        Assert.InRange(CyclesInASecondFrom(0), 438, 442);
        Assert.InRange(CyclesInASecondFrom(2), 347, 351);
        Assert.True(PeakBetween(1.04, 1.1) > 0.001);
        Assert.True(PeakBetween(1.6, 1.95) < 0.0001);
    }

    [Theory]
    [InlineData("  section C\n  play beep C4:7 | C4", "test.txt:5: bar 1 does not add up")]
    [InlineData("  section C\n  play beep C4:3", "test.txt:5: the notes do not fit the section")]
    [InlineData("  play beep H4", "test.txt:4: 'H4' is no note here")]
    [InlineData("  play boop C4", "test.txt:4: there is no instrument 'boop'")]
    [InlineData("  sine 440 len=1 decy=1", "test.txt:4: 'sine' has no option 'decy'")]
    public void A_slip_in_a_source_is_reported_with_its_line(string body, string message) =>
        Assert.Equal(message, Assert.Throws<ContentException>(() => Render(Beep + body)).Message);

    private static float[][] Render(string source)
    {
        var book = new RecipeBook();
        book.Add("test.txt", source);
        return Synthesiser.Render(book, book.Sounds.Single());
    }
}

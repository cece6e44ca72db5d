/*
 * Plays clips through audio sources and measures the samples that come out. NewSource, Decoded,
 * Listen and Peak come from AudioTest: Listen takes the next stretch of output, in seconds, and
 * Peak gives the loudest sample in it. Each Listen goes on where the last one ended, so the order
 * and lengths of these calls are part of what a test says.
 */
namespace Ringhold.Tests;

public class MixerTests : AudioTest
{
    [Fact]
    public void Forty_cannons_or_saws_are_hardly_louder_than_one()
    {
        float PeakOf(int count, string name, Action<AudioSource> play)
        {
            // A fresh start silences the sources of the previous count, which would otherwise
            // sound in this one.
            Runtime.Start(Rig);
            for (var i = 0; i < count; i++)
                play(NewSource(Decoded(name)));
            return Peak(Listen(1));
        }

        Action<AudioSource> shoot = source => source.PlayOneShot(source.Clip!), spin = source => source.Play();
        // Plain adding would make forty equal sounds up to 40 times as loud as one; the mix may
        // reach 2.1 times at most.
        Assert.InRange(PeakOf(40, "Sound_Cannon", shoot) / PeakOf(1, "Sound_Cannon", shoot), 1, 2.1);
        Assert.InRange(PeakOf(40, "Sound_Saw_Loop", spin) / PeakOf(1, "Sound_Saw_Loop", spin), 1, 2.1);
    }

    [Fact]
    public void Everything_at_once_is_loud_but_never_clips()
    {
        var source = NewSource();
        var clips = AudioClip.LoadAll("Sound_").Select(clip => Decoded(clip.Name)).ToArray();
        var peak = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // All clips start again after each 0.02 s, so their sounds pile up over 1.2 s.
            Array.ForEach(clips, source.PlayOneShot);
            peak = MathF.Max(peak, Peak(Listen(0.02)));
        }

        // The lower bound matters as well: only a mix driven close to full scale shows that the
        // limit of 1 holds.
        Assert.InRange(peak, 0.9, 1);
    }

    [Fact]
    public void Each_tenth_of_volume_is_the_same_step_to_the_ear_and_none_is_silence()
    {
        var source = NewSource(Decoded("Sound_Beam_Loop"));
        source.Play();
        double RmsAt(int tenths)
        {
            source.Volume = tenths / 10f;
            // This stretch is thrown away so that the change of volume is over before the
            // measuring begins.
            Listen(0.05);
            return Math.Sqrt(Listen(2).Average(sample => (double)sample * sample)); // a whole turn, wherever it starts
        }

        // Volume 0 is tested apart, as the logarithm of silence has no finite value. Ten settings
        // give nine steps of 3 dB, 27 dB in all.
        double[] decibels = [.. Enumerable.Range(1, 10).Select(tenths => 20 * Math.Log10(RmsAt(tenths)))];
        Assert.All(decibels.Zip(decibels.Skip(1)), step => Assert.Equal(3, step.Second - step.First, 0.01));
        Assert.Equal(0, RmsAt(0));
    }

    [Fact]
    public void A_loop_comes_round_exactly_and_sooner_at_a_higher_pitch()
    {
        var source = NewSource(Decoded("Sound_Beam_Loop"));
        source.Pitch = 2;
        source.Play();
        Listen(0.1);

        // The clip takes 2 s at normal pitch and so 1 s at pitch 2, which makes two seconds in a
        // row equal sample for sample.
        var turn = Listen(1);
        Assert.True(Peak(turn) > 0.01);
        Assert.Equal(turn, Listen(1));
    }

    [Fact]
    public void A_paused_clip_goes_on_from_where_it_was_and_then_ends()
    {
        var source = NewSource(Decoded("Sound_Beam_Loop"));
        source.Loop = false;
        source.Play();
        // Of the 2 s clip 1.5 s are used here. After the pause 0.4 s more still fall inside it and
        // the last 0.2 s run past its end, so the silent second must not have counted.
        Listen(1.5);

        source.Pause();
        Listen(0.02);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(Listen(1)));

        source.Play();
        Assert.True(Peak(Listen(0.4)) > 0.01);
        Assert.True(source.IsPlaying);
        Listen(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Each_way_of_silencing_a_source_silences_its_one_shots_too()
    {
        Action<AudioSource>[] ways =
        [
            source => source.Volume = -1,
            source => source.SceneObject.Active = false,
            source => source.SceneObject.Destroy(),
            _ => Runtime.Start(Rig),
        ];
        // Each way gets a new source, since an earlier one may be destroyed or inactive. A loop
        // and a one-shot sound together, and both must fall silent within 0.02 s.
        Assert.All(ways, silence =>
        {
            var source = NewSource(Decoded("Sound_Saw_Loop"));
            source.Play();
            source.PlayOneShot(Decoded("Sound_BattleHorn"));
            Assert.True(Peak(Listen(0.1)) > 0.1);

            silence(source);
            Listen(0.02);
            Assert.Equal(0, Peak(Listen(0.1)));
        });
    }

    [Fact]
    public void Nothing_is_decoded_until_somebody_listens()
    {
        var source = NewSource(AudioClip.Load("Sound_Saw_Loop"));
        source.Play();
        Rig.Run(0.1f);
        Assert.True(source.IsPlaying);
        // Neither playing nor the passing of game time decodes the clip; the first Listen does.
        Assert.Null(source.Clip!.Decoding);

        Listen(0.01);
        Assert.NotNull(source.Clip.Decoding);
    }

    [Fact]
    public void A_missing_foreign_or_damaged_file_is_reported_with_its_path()
    {
        var whole = Rig.Content.Read("audio/Sound_Cannon.ogg");
        // The good file is read before the user data folder takes the place of the content, as it
        // is out of reach afterwards.
        var content = Rig.Content = Rig.UserData;
        content.Write("audio/Foreign.ogg", "RIFF"u8);
        content.Write("audio/Cut.ogg", whole.AsSpan(0, 200));
        Assert.All(["Missing", "Foreign"], name => Assert.StartsWith(
            content.Locate($"audio/{name}.ogg"),
            Assert.Throws<ContentException>(() => AudioClip.Load(name)).Message));

        // The first 200 bytes are enough for the clip to load, so the damage shows only in
        // decoding: the source stays silent, stops and logs one problem.
        var source = NewSource(Decoded("Cut"));
        source.Play();
        Assert.Equal(0, Peak(Listen(0.1)));
        Assert.False(source.IsPlaying);
        Assert.StartsWith(content.Locate("audio/Cut.ogg"), Assert.Single(Rig.Problems));
    }
}

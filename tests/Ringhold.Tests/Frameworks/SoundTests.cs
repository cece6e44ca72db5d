/*
 * Checks the fading of music and the pitch of effects in Sound. The constructor puts a Sound with
 * the real clips into the scene and records each clip that the mixer starts, together with its
 * source. The tests then ask for clips, let time run and read volume and pitch from the recorded
 * sources.
 */
namespace Ringhold.Tests;

public class SoundTests : AudioTest
{
    private readonly List<(AudioSource Source, string Clip)> started = [];
    private readonly Sound sound;

    public SoundTests()
    {
        sound = new Sound { bgs = AudioClip.LoadAll("Music_"), effects = AudioClip.LoadAll("Sound_") };
        Scene.Add(new SceneObject("Sound").With(sound));
        Mixer.ClipStarted += (source, clip) => started.Add((source, clip.Name));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    [InlineData(0.1f)]
    public void Music_fades_out_and_in_to_the_set_volume_while_the_game_is_paused(float volume)
    {
        // Game time stands still, so the fades have to run without it.
        Time.Scale = 0;
        sound.BgSoundVolume = volume;
        sound.PlayBg("Music_Menu");
        Rig.Run(2.5f);
        var music = Assert.Single(started).Source;

        sound.PlayBg("Music_Battle_Elite");
        Rig.Run(0.45f);
        // Asked for in the middle of the fade-out, the menu track is passed over: the battle track
        // still follows.
        sound.PlayBg("Music_Menu");
        // Half the volume is left after 0.45 seconds, whatever the set volume.
        Assert.Equal(volume / 2, music.Volume, 0.001);
        Assert.Single(started);

        Rig.Run(1f);
        Assert.Equal("Music_Battle_Elite", started[^1].Clip);
        // The new track is only part of the way up by now and reaches the set volume within
        // another second.
        Assert.InRange(music.Volume, volume * 0.3, volume * 0.6);
        Rig.Run(1f);
        Assert.Equal(volume, music.Volume);

        sound.FadeOutMusic();
        Rig.Run(1.2f);
        Assert.Null(music.Clip);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Muted_music_changes_at_once_and_stays_silent()
    {
        sound.BgSoundVolume = 0;
        sound.PlayBg("Music_Menu");
        // No time has run since the request: at zero volume the clip starts without waiting for a
        // fade.
        var music = Assert.Single(started).Source;
        Rig.Run(2f);
        Assert.Equal(0, music.Volume);
    }

    [Fact]
    public void Effects_take_the_asked_pitch_or_any_of_five_and_unknown_names_play_nothing()
    {
        sound.EffectSoundVolume = 0.4f;
        sound.PlayPitchEffect("Sound_Nonsense");
        sound.PlayBg("Music_Nonsense");
        Rig.Run(2f);
        sound.PlayPitchEffect("Sound_Click", Sound.NormalPitch);
        // Single also shows that neither unknown name started a clip.
        Assert.Equal(1, Assert.Single(started).Source.Pitch);
        Assert.Equal(["使用了错误的音效名Sound_Nonsense", "使用了错误的音乐名"], Rig.Problems);

        // A hundred draws make it practically certain that each of the five pitches, 0.8 to 1.2 in
        // steps of 0.1, turns up.
        for (var i = 0; i < 100; i++)
            sound.PlayPitchEffect("Sound_Cannon");
        Assert.Equal([8, 9, 10, 11, 12], started.Select(s => MathF.Round(s.Source.Pitch * 10)).Distinct().Order());
        Assert.All(started, s => Assert.Equal(0.4f, s.Source.Volume));
    }
}

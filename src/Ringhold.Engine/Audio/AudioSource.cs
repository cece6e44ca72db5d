namespace Ringhold.Engine;

/// <summary>Plays one clip of its own and any number of one-shots. It is silent while its object is inactive.</summary>
public sealed class AudioSource : Component
{
    /// <summary>
    /// The ear hears loudness in decibels. Were <see cref="Volume"/> the samples' own factor, the top half of a gauge
    /// would change the sound by 6 dB in all and its lowest step alone by 20 dB.
    /// </summary>
    public const float DecibelsPerTenth = 3;

    private Voice? voice;

    /// <summary>Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>
    /// How loud it is heard, from 0 (silent) to 1 (as the clip was made), on the ear's scale: every tenth is the same
    /// step of <see cref="DecibelsPerTenth"/>, so that ten equal steps of a volume gauge or a fade sound equal.
    /// </summary>
    public float Volume { get; set => field = Maths.Clamp(value, 0, 1); } = 1;

    public bool Loop { get; set; }

    /// <summary>The factor on the clip's samples that gives <see cref="Volume"/>.</summary>
    internal float Gain => Volume == 0 ? 0 : MathF.Pow(10, DecibelsPerTenth * 10 * (Volume - 1) / 20);

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Resumes a paused clip, and otherwise starts it from the beginning.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true })
        {
            voice.IsPaused = false;
            return;
        }

        StopClip();
        if (Clip is not null && SceneObject.IsLive)
            voice = Mixer.Start(this, Clip);
    }

    public void Pause()
    {
        if (voice is { IsPlaying: true })
            voice.IsPaused = true;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        voice = null;
        Mixer.StopAll(this);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        if (SceneObject.IsLive)
            Mixer.StartOneShot(this, clip);
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        if (voice is not null)
            Mixer.Stop(voice);
        voice = null;
    }
}

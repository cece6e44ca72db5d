namespace Ringhold.Engine;

/// <summary>One playing of a clip, at the volume and pitch its source has at each moment.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip)
{
    // Every change of loudness is spread over up to 10 ms, as a jump would click.
    private const float GainStepPerFrame = 1 / (0.01f * Mixer.SampleRate);

    private double position;
    private float gain;
    private bool stopped;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOneShot { get; init; }
    public float OneShotGain { get; init; }
    public bool IsPaused { get; set; }
    public double SecondsPlayed { get; private set; }
    public bool IsPlaying => !stopped && !IsPaused;
    public bool IsFinished => stopped && gain == 0;

    public void Stop() => stopped = true;

    public void MixInto(Span<float> stereo, float share)
    {
        bool playing = IsPlaying;
        float target = playing ? source.Gain * share : 0;
        if (gain == 0 && (!playing || share == 0))
            return;
        if (clip.StartDecoding() is not { } wave)
        {
            stopped = clip.IsBroken;
            return;
        }

        // A loop opens in mid-wave and needs the fade-in; any other clip has an attack that it would blunt.
        bool loops = source.Loop && !IsOneShot;
        if (SecondsPlayed == 0 && !loops)
            gain = target;

        double step = (double)source.Pitch * wave.SampleRate / Mixer.SampleRate;
        int ready = wave.DecodedFrames;
        int i = 0;
        for (; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            if (position >= wave.Frames)
            {
                if (!loops)
                {
                    (stopped, gain) = (true, 0);
                    break;
                }
                position %= wave.Frames;
            }

            int frame = (int)position;
            int next = frame + 1 < wave.Frames ? frame + 1 : loops ? 0 : frame;
            if (frame >= ready || next >= ready)
            {
                gain = 0;
                break;
            }

            gain += Maths.Clamp(target - gain, -GainStepPerFrame, GainStepPerFrame);
            Vector2 sample = Vector2.Lerp(wave[frame], wave[next], (float)(position - frame)) * gain;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            position += step;
        }
        SecondsPlayed += (double)i / Mixer.Channels / Mixer.SampleRate;
    }
}

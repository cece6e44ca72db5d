/*
 * Lets audio tests pull sound out of the mixer themselves and inspect the samples. A test usually
 * gets a clip from Decoded, plays it through a source from NewSource, then calls Listen, which
 * moves the mixer on by that much sound.
 */
namespace Ringhold.Tests;

/// <summary>A fresh engine over the shipped sounds, with the test in the place of the sound card.</summary>
public abstract class AudioTest : IDisposable
{
    protected Rig Rig { get; } = new();

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static AudioClip Decoded(string name)
    {
        var clip = AudioClip.Load(name);
        clip.StartDecoding();
        // Waits for the background work, so that timing cannot decide what a test hears.
        clip.Decoding!.Wait();
        return clip;
    }

    protected static AudioSource NewSource(AudioClip? loop = null) =>
        Scene.Add(new SceneObject("Speaker")).Add(new AudioSource { Clip = loop, Loop = true });

    protected static float[] Listen(double seconds)
    {
        // Rounds before multiplying by the channels, so the buffer holds whole frames.
        var samples = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Read(samples);
        return samples;
    }

    protected static float Peak(float[] samples) => samples.Max(MathF.Abs);
}

using NVorbis;

namespace Ringhold.Engine;

/// <summary>A clip's samples. They can be played from the start while the rest is still being decoded.</summary>
internal sealed class Waveform
{
    private readonly short[] samples;
    private readonly int channels;
    private volatile int decodedFrames;

    public Waveform(VorbisReader reader)
    {
        channels = reader.Channels;
        SampleRate = reader.SampleRate;
        Frames = checked((int)reader.TotalSamples);
        if (Frames == 0)
            throw new InvalidDataException("It holds no samples.");
        samples = new short[Frames * channels];
    }

    public int SampleRate { get; }
    public int Frames { get; }
    public int DecodedFrames => decodedFrames;

    /// <summary>The left and right sample of a frame.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / short.MaxValue;

    public void Decode(VorbisReader reader)
    {
        var chunk = new float[4096 * channels];
        try
        {
            for (int filled = 0; filled < samples.Length; decodedFrames = filled / channels)
            {
                int read = reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled));
                if (read == 0)
                    throw new InvalidDataException("It ends before its stated length.");
                for (int i = 0; i < read; i++)
                    samples[filled++] = (short)(chunk[i] * short.MaxValue);
            }
        }
        finally
        {
            // What could not be decoded plays as silence, so that no voice waits for it.
            decodedFrames = Frames;
        }
    }
}

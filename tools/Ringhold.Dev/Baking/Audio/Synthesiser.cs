using NWaves.Filters.BiQuad;

namespace Ringhold.Dev;

/// <summary>Renders a <c>sound</c> block to finished samples: mixed, in its room, looped or faded, at level.</summary>
internal static class Synthesiser
{
    // Vorbis overshoots the peaks it is given, so they stay 3 dB under full scale.
    private const double Ceiling = 0.7;

    // Vorbis smears a sharp attack backwards; without silence to smear into, the file would open on a step.
    private const double LeadInSeconds = 0.006;

    /// <returns>The samples of each channel.</returns>
    public static float[][] Render(RecipeBook book, RecipeLine sound)
    {
        sound.AllowOnly("level", "room", "loop", "tempo");
        var arrangement = new Arrangement(book, sound);
        int[] sides = arrangement.IsMusic ? [-1, 1] : [0];
        float[][] channels = [.. sides.Select(side => RenderChannel(arrangement, sound, side))];

        double wanted = Signal.Gain(sound.Number("level", -20)) / channels.Max(Signal.Loudness);
        double allowed = Ceiling / channels.Max(channel => channel.Max(MathF.Abs));
        return [.. channels.Select(channel => Signal.Scale(channel, Math.Min(wanted, allowed)))];
    }

    private static float[] RenderChannel(Arrangement arrangement, RecipeLine sound, int side)
    {
        var (wet, roomSeconds) = sound.Pair("room");
        float[] dry = arrangement.Mix(side);
        float[] samples = [.. dry, .. new float[Signal.Frames(roomSeconds + 0.1)]];
        if (wet > 0)
            Signal.Add(samples, Reverb.Echoes(dry, roomSeconds, side + 2), 0, wet);

        // Nothing below hearing, and no hiss at the top to tire the ear over a long battle.
        var rumble = new HighPassFilter(32.0 / Signal.Rate, 0.7);
        var hiss = new LowPassFilter(9000.0 / Signal.Rate, 0.6);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = hiss.Process(rumble.Process(samples[i]));

        if (arrangement.LoopFrames == 0)
            return [.. new float[Signal.Frames(LeadInSeconds)], .. TrimTail(samples)];

        var loop = new float[arrangement.LoopFrames];
        Signal.Add(loop, samples, 0, 1);
        return loop;
    }

    private static float[] TrimTail(float[] samples)
    {
        double inaudible = samples.Max(MathF.Abs) * Signal.Gain(-54);
        int fade = Signal.Frames(0.02);
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > inaudible) + 1 + fade);
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)Signal.Fade((double)i / fade);
        return samples;
    }
}

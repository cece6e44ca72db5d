namespace Ringhold.Dev;

/// <summary>Arithmetic on one channel of samples.</summary>
internal static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The root mean square of the loudest 50 ms, which is near to how loud a short sound is heard.</summary>
    public static double Loudness(float[] samples)
    {
        int window = Frames(0.05);
        double energy = 0, most = 1e-12;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += (double)samples[i] * samples[i];
            if (i >= window)
                energy -= (double)samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    public static float[] Scale(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
        return samples;
    }

    /// <summary>Adds a sound at an offset. What runs past the end comes round to the start, as in a loop.</summary>
    public static void Add(float[] target, float[] sound, int offset, double gain)
    {
        for (int i = 0; i < sound.Length; i++)
            target[(offset + i) % target.Length] += sound[i] * (float)gain;
    }

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="x"/> does, and stays there.</summary>
    public static double Fade(double x) => x >= 1 ? 1 : x <= 0 ? 0 : x * x * (3 - 2 * x);
}

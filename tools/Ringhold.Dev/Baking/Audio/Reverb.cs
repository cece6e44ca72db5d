using NWaves.Operations;
using NWaves.Signals;

namespace Ringhold.Dev;

/// <summary>A room, as convolution with noise that dies away and darkens.</summary>
internal static class Reverb
{
    private const double FirstEchoSeconds = 0.018;

    /// <param name="seed">Differs between the two ears, which is what makes the room wide.</param>
    public static float[] Echoes(float[] dry, double seconds, int seed)
    {
        var random = new Random(seed);
        var response = new float[Signal.Frames(seconds)];
        double bright = 0, bass = 0;
        for (int i = Signal.Frames(FirstEchoSeconds); i < response.Length; i++)
        {
            double progress = (double)i / response.Length;
            bright += (random.NextDouble() * 2 - 1 - bright) * (0.45 - 0.35 * progress);
            bass += (bright - bass) * 0.04;
            response[i] = (float)((bright - bass) * Signal.Gain(-60 * progress));
        }
        Signal.Scale(response, 1 / Math.Sqrt(response.Sum(sample => (double)sample * sample)));

        return Operation.Convolve(new DiscreteSignal(Signal.Rate, dry), new DiscreteSignal(Signal.Rate, response))
            .Samples;
    }
}

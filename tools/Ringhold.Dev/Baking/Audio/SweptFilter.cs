/*
 * Filters one sample per call to Next, carrying two states from each call to the next, so every
 * stream of samples needs its own instance and must be fed in order.
 */
namespace Ringhold.Dev;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal sealed class SweptFilter(string kind, Glide cutoff, double resonance)
{
    public static readonly string[] Kinds = ["low", "band", "high"];

    private double bandState, lowState, lastHertz, g;

    public double Next(double input, double progress, double cutoffFactor)
    {
        // The tangent below grows without bound towards half the sample rate, so the cutoff stops
        // short of it.
        double hertz = Math.Min(cutoff.At(progress) * cutoffFactor, Signal.Rate * 0.4);
        if (hertz != lastHertz)
            (lastHertz, g) = (hertz, Math.Tan(Math.PI * hertz / Signal.Rate));

        double band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / resonance));
        double low = lowState + g * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            "low" => low,
            "band" => band,
            _ => input - band / resonance - low,
        };
    }
}

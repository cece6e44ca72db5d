namespace Ringhold.Dev;

/// <summary>The raw waves. Each takes the frequency of the moment and gives the next sample.</summary>
internal static class Oscillator
{
    public static Func<double, double> Create(RecipeLine line, int period, int seed)
    {
        var random = new Random(seed);
        var (fmRatio, fmDepth) = line.Pair("fm");
        double cycles = 0;
        int frame = 0;

        Func<double, double> Periodic(Func<double, double, double> shape) => hertz =>
        {
            cycles += hertz / Signal.Rate;
            return shape(cycles - Math.Floor(cycles), hertz / Signal.Rate);
        };

        // Chance starts over each period, so that even noise can loop without a seam.
        double Chance()
        {
            if (frame++ % period == 0)
                random = new Random(seed);
            return random.NextDouble();
        }

        double Bend() => fmDepth == 0 ? 0 : fmDepth * Math.Sin(Math.Tau * cycles * fmRatio);

        return line.Keyword switch
        {
            "sine" => Periodic((phase, _) => Math.Sin(Math.Tau * phase + Bend())),
            "triangle" => Periodic((phase, _) => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1),
            "saw" => Periodic(Saw),
            "square" => Periodic((phase, step) => Saw(phase, step) - Saw((phase + 0.5) % 1, step)),
            "noise" => _ => Chance() * 2 - 1,
            "crackle" => hertz => Chance() * Signal.Rate / hertz is < 1 and var size ? size * 2 - 1 : 0,
            _ => throw line.Fault($"there is no wave '{line.Keyword}'"),
        };
    }

    // The drop is rounded over two samples; a sharp one would fold back as out-of-tune overtones.
    private static double Saw(double phase, double step)
    {
        double rounding = phase < step ? Math.Pow(1 - phase / step, 2)
            : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2)
            : 0;
        return 2 * phase - 1 + rounding;
    }
}

using System.Diagnostics;

namespace Ringhold.Dev;

/// <summary>How long something took each time it was done, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> samples = [];

    public int Count => samples.Count;

    public double Median => Percentile(50);

    public double Percentile(int percent) => samples.Order().ElementAt((Count - 1) * percent / 100);

    public void Time(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        samples.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
}

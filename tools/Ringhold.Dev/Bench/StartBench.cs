namespace Ringhold.Dev;

/// <summary>Times the real executable from its start to the title's first frame.</summary>
internal static class StartBench
{
    private const int Starts = 5;

    public static IEnumerable<Reading> Measure()
    {
        var starts = new Timings();
        while (starts.Count < Starts)
        {
            GameProcess? game = null;
            starts.Time(() => (game = new GameProcess()).AwaitFirstFrame());
            game!.Dispose();
        }

        yield return new("start_ms", starts.Median, 1500, $"slowest of {Starts}: {starts.Percentile(100):0}");
    }
}

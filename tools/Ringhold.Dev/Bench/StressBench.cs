/*
 * Warms up a battle of 1000 enemies, times whole steps of it, then times recording its draw calls
 * in a window. A second battle with twice the enemies gives the scaling figure. Measure is an
 * iterator, so each stage runs only as its reading is asked for, and the first battle is disposed
 * before the second begins.
 */
namespace Ringhold.Dev;

/// <summary>Times the frames of the stress battle: simulating them, and building their draw calls.</summary>
internal static class StressBench
{
    private const int Enemies = 1000;

    // Long enough for the crowd to close in, the pools to fill and the compiler to finish.
    private const int WarmUpFrames = 900;
    private const int SimulatedFrames = 1800;
    private const int DrawnFrames = 400;

    public static IEnumerable<Reading> Measure()
    {
        double median;
        using (var battle = WarmedUp(Enemies))
        {
            // Taken after the warm-up, so the replacements and garbage reported belong to the
            // timed frames alone.
            var (sent, built, allocated) = (battle.EnemiesSent, battle.TurretsBuilt, GC.GetTotalAllocatedBytes(true));
            var frames = Simulate(battle);
            var garbage = (GC.GetTotalAllocatedBytes(true) - allocated) / 1024.0 / frames.Count;
            median = frames.Median;
            yield return new("stress_sim_ms", median, 2,
                $"{StressBattle.EnemiesAttacking} of {Enemies} enemies and {battle.TurretsEngaged} turrets engaged");
            // Counted before Record, which steps the battle 400 times more.
            var (killed, lost) = (battle.EnemiesSent - sent, battle.TurretsBuilt - built);
            yield return new("stress_sim_p99_ms", frames.Percentile(99), 6,
                $"{killed} enemies and {lost} turrets replaced in {frames.Count} frames of {garbage:0.0} KB garbage");
            var recordings = Record(battle);
            yield return new("stress_record_ms", recordings.Median, 2, $"median of {recordings.Count} frames");
        }

        using var doubled = WarmedUp(2 * Enemies);
        var doubledMedian = Simulate(doubled).Median;
        // Twice the enemies at linear cost gives about 2: medians of 1.6 and 3.6 ms make 2.25,
        // within the budget.
        yield return new("stress_scaling", doubledMedian / median, 2.5, $"{doubledMedian:0.00} ms with {2 * Enemies}");
    }

    private static StressBattle WarmedUp(int enemies)
    {
        var battle = new StressBattle(enemies);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            battle.Step();
        return battle;
    }

    private static Timings Simulate(StressBattle battle)
    {
        var frames = new Timings();
        // One delegate serves all frames; making one per frame would add to the garbage being
        // measured.
        var step = battle.Step;
        while (frames.Count < SimulatedFrames)
            frames.Time(step);
        return frames;
    }

    private static Timings Record(StressBattle battle)
    {
        using var window = BenchWindow.Open();
        var recordings = new Timings();
        while (recordings.Count < DrawnFrames)
        {
            // Only Record is timed; the step before it and Present after it stay outside.
            battle.Step();
            recordings.Time(window.Record);
            window.Present();
        }

        return recordings;
    }
}

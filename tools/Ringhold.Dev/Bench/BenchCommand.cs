/*
 * Runs the named benchmark, or the whole table in order when no name is given, and prints its
 * readings. The exit code is 0 only if every reading meets its budget; a missing display also
 * gives 1.
 */
using Ringhold.Desktop;

namespace Ringhold.Dev;

/// <summary>Measures the game's speed and size, and holds each figure against its budget.</summary>
internal sealed class BenchCommand : ICommand
{
    private static readonly (string Name, Func<IEnumerable<Reading>> Measure)[] benchmarks =
    [
        // First, while this process's memory is still that of one game.
        ("window", WindowBench.Measure),
        ("stress", StressBench.Measure),
        ("start", StartBench.Measure),
    ];

    public string Name => "bench";

    public string Usage => "[window|stress|start]   measures speed and memory against their budgets";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        var only = line.Word();
        line.RejectRest();
        var chosen = Array.FindAll(benchmarks, benchmark => only is null || benchmark.Name == only);
        if (chosen.Length == 0)
            throw new UsageException($"There is no benchmark named '{only}'.");

        try
        {
            var allMet = true;
            // Readings are pulled one at a time, so a benchmark is not started until those before
            // it have been printed.
            foreach (var reading in chosen.SelectMany(benchmark => benchmark.Measure()))
            {
                Console.WriteLine(reading);
                // A missed budget is remembered but does not stop the run, so the remaining
                // figures are still shown.
                allMet &= reading.IsMet;
            }

            return allMet ? 0 : 1;
        }
        catch (NoDisplayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}

/*
 * Plays the chosen endurance runs in turn from a temporary working folder, and turns their summed
 * failures into the exit code. Started with Saver.Option and a folder, it is instead the child
 * process that saves until killed. The runs share one SoakOptions, so a seed or case number
 * applies to each run chosen.
 */
using System.Diagnostics;

namespace Ringhold.Dev;

/// <summary>The endurance runs, one after another.</summary>
internal sealed class SoakCommand : ICommand
{
    public string Name => "soak";

    public string Usage => "[--seed N] [--short] [--only input|battles|kills|files [--case N]]   "
        + "random input, battle after battle, kills while saving, and damaged files";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        if (line.Text(Saver.Option) is { } folder)
            return Saver.SaveUntilKilled(folder);

        // With no seed given it is 1, so plain runs roll the same dice each time.
        var seed = line.Number<int>("--seed") ?? 1;
        var options = new SoakOptions(seed, line.Flag("--short"), line.Number<int>("--case"));
        var only = line.Text("--only");
        line.RejectRest();
        SoakRun[] all = [new InputRun(options), new BattleRun(options), new KillRun(options), new FileRun(options)];
        var runs = Array.FindAll(all, run => run.Name == (only ?? run.Name));
        if (runs.Length == 0)
            throw new UsageException($"There is no run named '{only}'.");

        // The creator saves into a workbook in the working folder if there is one, and the monkey does press Save.
        using var scratch = new ScratchFolder();
        Environment.CurrentDirectory = scratch.Path;
        SoakRun.Print("seed", options.Seed);
        foreach (var run in runs)
        {
            var clock = Stopwatch.StartNew();
            run.Run();
            SoakRun.Print(run.Name + "_seconds", (int)clock.Elapsed.TotalSeconds);
        }

        // Step out before scratch is disposed on return, since Windows won't delete a folder that
        // is a process's working directory.
        Environment.CurrentDirectory = Path.GetTempPath();
        var failures = runs.Sum(run => run.Failures);
        SoakRun.Print("failures", failures);
        return failures == 0 ? 0 : 1;
    }
}

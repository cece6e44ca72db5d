/*
 * Turns the options into a list of trials and plays them here or in several child processes
 * running this same command. Each child gets the parent's arguments plus a share number, rebuilds
 * the same list and plays only its part, while the parent relays the output. The exit code is 0
 * only if every outcome was as expected.
 */
using System.Diagnostics;

namespace Ringhold.Dev;

/// <summary>Plays levels without a window, spread over several processes, since one process holds one game.</summary>
internal sealed class AutoplayCommand : ICommand
{
    public string Name => "autoplay";

    public string Usage => "[--level L[,L…]] [--difficulty D] [--challenge] [--all] [--idle] [--deck A,B] [--seed N] "
        + "[--shots DIR]   plays levels; L may be an island's number; --all adds every difficulty and challenge; "
        + "--campaign plays one whole game through the menus instead";

    public int Run(string[] args)
    {
        var line = new CommandLine(args);
        if (line.Flag("--campaign"))
            return PlayCampaign(line);

        var share = line.Number<int>("--share");
        var trials = ReadTrials(line);
        line.RejectRest();

        // Rounds up to one worker per three trials, capped by the processor count: 3 trials give 1
        // worker, 7 give 3. Parent and children must reach the same number, or trials would be
        // skipped or played twice.
        var workers = Math.Min(Environment.ProcessorCount, (trials.Count + 2) / 3);
        // With 3 workers, share 1 plays indexes 1, 4, 7 and so on. A process that was given a
        // share never starts more.
        return share is not null || workers == 1
            ? Play(trials.Where((_, index) => index % workers == (share ?? 0)))
            : ShareOut(args, workers);
    }

    private static int PlayCampaign(CommandLine line)
    {
        var seed = line.Number<int>("--seed") ?? 1;
        line.RejectRest();
        using var rig = Rig.StartGame(seed: seed, tutorial: true);
        return new CampaignRun(rig).Play() ? 0 : 1;
    }

    private static List<Trial> ReadTrials(CommandLine line)
    {
        var (names, all, challenge) = (line.Text("--level")?.Split(','), line.Flag("--all"), line.Flag("--challenge"));
        // A chosen difficulty wins over --all; with neither, only 1 is played.
        int[] difficulties = line.Number<int>("--difficulty") is { } chosen ? [chosen] : all ? [0, 1, 2] : [1];
        bool[] modes = challenge ? [true] : all ? [false, true] : [false];
        var common = new Trial("")
        {
            Idle = line.Flag("--idle"),
            Seed = line.Number<int>("--seed") ?? 1,
            Deck = line.Text("--deck")?.Split(','),
            Shots = line.Text("--shots"),
        };

        using var rig = new Rig();
        // A name fits the whole level name or the part before its first dash, so "3" takes in
        // "3-1".
        var trials =
            from level in new ExcelFactory().LevelDataExcel.dataArray
            where level.id > 0 && (names?.Intersect([level.levelname, level.levelname.Split('-')[0]]).Any() ?? true)
            from asChallenge in modes
            where level.haschallenge || !asChallenge
            from difficulty in difficulties
            select common with { Level = level.levelname, Difficulty = difficulty, Challenge = asChallenge };
        return trials.ToList() is { Count: > 0 } found
            ? found
            : throw new UsageException("No level fits these options.");
    }

    private static int Play(IEnumerable<Trial> trials)
    {
        var allAsExpected = true;
        // Select is lazy, so each trial is played and printed before the next begins, and a
        // failure does not stop the rest.
        foreach (var outcome in trials.Select(trial => trial.Play()))
        {
            Console.WriteLine(outcome);
            allAsExpected &= outcome.AsExpected;
        }

        return allAsExpected ? 0 : 1;
    }

    private int ShareOut(string[] args, int workers)
    {
        // ToList starts all the processes at once, and only once.
        var processes = Enumerable.Range(0, workers).Select(share => Process.Start(new ProcessStartInfo("dotnet",
            [typeof(AutoplayCommand).Assembly.Location, Name, .. args, "--share", share.Plain()])
        {
            RedirectStandardOutput = true,
        })!).ToList();

        // The trials were dealt out in turn, so reading a line from each in turn prints them in order.
        var talking = processes.ToList();
        while (talking.Count > 0)
            talking.RemoveAll(process => !Relay(process.StandardOutput));

        // Comes after the output is drained, since a child can block on a full pipe, and before
        // ExitCode, which needs an ended process.
        processes.ForEach(process => process.WaitForExit());
        return processes.TrueForAll(process => process.ExitCode == 0) ? 0 : 1;
    }

    private static bool Relay(StreamReader output)
    {
        if (output.ReadLine() is not { } text)
            return false;
        Console.WriteLine(text);
        return true;
    }
}

namespace Ringhold.Dev;

/// <summary>One endurance run: numbered cases, each with dice of its own so that it can be repeated alone.</summary>
internal abstract class SoakRun(string name, SoakOptions options)
{
    public string Name => name;

    public int Failures { get; private set; }

    protected SoakOptions Options => options;

    public static void Print(string name, object value) =>
        Console.WriteLine(FormattableString.Invariant($"{name}: {value}"));

    public abstract void Run();

    protected void RunCases(int count, Action<int, Random> play)
    {
        foreach (var number in options.Case is { } chosen ? [chosen] : Enumerable.Range(0, count))
            Attempt(() => play(number, new Random(unchecked(options.Seed * 1_000_003 + number))), $" --case {number}");
    }

    /// <summary>A failure is printed with the command that repeats it, and the run goes on.</summary>
    protected void Attempt(Action play, string caseOption = "")
    {
        try
        {
            play();
        }
        catch (Exception problem)
        {
            Failures++;
            var length = options.Short ? " --short" : "";
            Print("failure", problem is SoakFailure ? problem.Message : problem);
            Print("repeat", $"./dev soak --seed {options.Seed}{length} --only {name}{caseOption}");
        }
    }
}

namespace Ringhold.Dev;

/// <summary>How a trial went.</summary>
public sealed record Outcome(Trial Trial, Verdict Verdict, float Seconds, int BaseHealth, int StructuresLost)
{
    /// <summary>Each card that was played, once.</summary>
    public required IReadOnlyCollection<string> CardsPlayed { get; init; }

    /// <summary>Warnings and errors of the game, and whatever of the plan could not be followed.</summary>
    public required IReadOnlyCollection<string> Problems { get; init; }

    public bool AsExpected => Verdict == (Trial.Idle ? Verdict.Lost : Verdict.Won) && Problems.Count == 0;

    public override string ToString() =>
        $"{Trial}  {Verdict.ToString().ToLowerInvariant(),-7} {Seconds.MinutesAndSeconds()}  base {BaseHealth,3}"
        + $"  lost {StructuresLost,2}  {string.Join(' ', CardsPlayed)}"
        + string.Concat(Problems.Select(problem => $"  ! {problem}"));
}

namespace Ringhold.Dev;

/// <summary>What a player notes down as it plays.</summary>
internal sealed class PlayReport
{
    public SortedSet<string> CardsPlayed { get; } = new(StringComparer.Ordinal);

    public List<string> Problems { get; } = [];
}

namespace Ringhold.Dev;

public enum Verdict
{
    Won,
    Lost,

    /// <summary>It went on far longer than any level is meant to.</summary>
    Stalled,
}

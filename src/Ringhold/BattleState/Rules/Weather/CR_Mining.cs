namespace Ringhold;

/// <summary>Coins must come from the mines: the collector is barred.</summary>
public sealed class CR_Mining : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Mining;
}

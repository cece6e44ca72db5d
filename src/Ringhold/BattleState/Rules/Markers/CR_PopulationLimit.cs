namespace Ringhold;

/// <summary>Tells the player that the challenge has a population of its own.</summary>
public sealed class CR_PopulationLimit : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.PopulationLimit;
}

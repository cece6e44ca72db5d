namespace Ringhold;

/// <summary>Tells the player of the ponds in the level's layout.</summary>
public sealed class CR_Lake : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Lake;
}

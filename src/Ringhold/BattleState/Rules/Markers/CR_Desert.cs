namespace Ringhold;

/// <summary>Tells the player of the desert's heat, which the structures' own handlers bring about.</summary>
public sealed class CR_Desert : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Desert;
}

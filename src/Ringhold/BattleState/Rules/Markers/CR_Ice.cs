namespace Ringhold;

/// <summary>Tells the player of the glacier's cold, which the structures' own handlers bring about.</summary>
public sealed class CR_Ice : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Ice;
}

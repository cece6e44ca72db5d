namespace Ringhold;

/// <summary>Stands for a prescribed deck, which the deck selection deals when the level lists this rule.</summary>
public sealed class CR_ForcePick : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.ForcePick;
}

namespace Ringhold;

/// <summary>Tells the player that some cards are barred; the deck selection does the barring.</summary>
public sealed class CR_BlueprintForbid : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.BlueprintForbid;
}

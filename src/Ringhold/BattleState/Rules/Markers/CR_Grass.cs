namespace Ringhold;

/// <summary>Tells the player that the level is fought on plain meadow.</summary>
public sealed class CR_Grass : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Grass;
}

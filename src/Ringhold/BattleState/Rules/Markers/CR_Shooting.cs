namespace Ringhold;

/// <summary>Tells the player that the level is played in the shooting mode.</summary>
public sealed class CR_Shooting : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Shooting;
}

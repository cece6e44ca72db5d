namespace Ringhold;

/// <summary>Tells the player that the battle is lost with the shrine.</summary>
public sealed class CR_ProtectBattle : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.ProtectBattle;
}

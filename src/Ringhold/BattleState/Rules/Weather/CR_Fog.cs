namespace Ringhold;

/// <summary>Fog rolls in when the battle starts, after the player has seen the lie of the land.</summary>
public sealed class CR_Fog : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Fog;

    public override void OnBattleStart() => EnvrionmentCreator.Instance.PlayFog(true);
}

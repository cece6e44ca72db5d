namespace Ringhold;

/// <summary>Caps the population at the value.</summary>
public sealed class CR_BuildCap : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.BuildCap;

    public override void OnRuleAdd() => GameRes.LimitPopulation = (int)KeyValue;
}

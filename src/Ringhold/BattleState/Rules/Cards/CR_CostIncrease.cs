namespace Ringhold;

/// <summary>Takes the value off every cost, so it is a negative value that raises them.</summary>
public sealed class CR_CostIncrease : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.CostIncrease;

    public override void OnBattleStart() => Deck.Change(card => card.CostIntensify -= (int)KeyValue);
}

namespace Ringhold;

/// <summary>Takes the value off every cost, so it is a negative value that raises them.</summary>
public sealed class CR_CostIncrease : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.CostIncrease;

    // The tooltip says which way the costs go, and by how much, rather than showing the table's sign.
    public override string DisplayValue => Math.Abs(Taken).Plain();

    public override string TextKey => Taken > 0 ? "CHALLENGE_COSTINCREASE_LESS" : "CHALLENGE_COSTINCREASE";

    private int Taken => (int)KeyValue;

    public override void OnBattleStart() => Deck.Change(card => card.CostIntensify -= Taken);
}

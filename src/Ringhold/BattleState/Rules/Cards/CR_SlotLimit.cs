namespace Ringhold;

/// <summary>Cuts the deck to as many slots as the value.</summary>
public sealed class CR_SlotLimit : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.SlotLimit;

    public override void OnRuleAdd()
    {
        if (KeyValue < 1)
            return;
        GameRes.SlotAmount = (int)KeyValue;
        if (BluePrintHandler.Exists)
            BluePrintHandler.Instance.TrimDeck();
    }
}

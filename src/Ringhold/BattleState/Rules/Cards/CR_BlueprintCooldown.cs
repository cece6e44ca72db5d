/*
 * Subtracts the value from each card's cooldown modifier at battle start, so 0.2 lowers it by 0.2.
 */
namespace Ringhold;

/// <summary>Every card is ready again sooner.</summary>
public sealed class CR_BlueprintCooldown : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.BlueprintCooldown;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(card => card.ColdDownIntensify -= KeyValue);
}

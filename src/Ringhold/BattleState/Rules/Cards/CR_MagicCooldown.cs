/*
 * At battle start, takes a flat 20 off the cost modifier of spells and the value off their
 * cooldown modifier, then takes that same value off the turrets' fire-rate modifier.
 */
namespace Ringhold;

/// <summary>Spells come cheaper and sooner, and turrets fire slower.</summary>
public sealed class CR_MagicCooldown : ChallengeRule
{
    private const int Discount = 20;

    public override int ID => (int)ChallengeRuleName.MagicCooldown;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart()
    {
        Deck.Change(SlotTag.Spell, card =>
        {
            card.CostIntensify -= Discount;
            card.ColdDownIntensify -= KeyValue;
        });
        Deck.Change(SlotTag.Turret, card => card.FireRateIntensify -= KeyValue);
    }
}

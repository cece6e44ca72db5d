/*
 * Trades health for fire rate on the deck's Ranged cards at battle start.
 */
namespace Ringhold;

/// <summary>Ranged turrets fire faster and have less health.</summary>
public sealed class Rune_GlassCannon : Rune
{
    public override int ID => (int)RuneName.GlassCannon;

    public override float KeyValue => 0.2f;

    public override string DisplayValue => KeyValue.Percent();

    public override float KeyValue2 => 0.3f;

    public override string DisplayValue2 => KeyValue2.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Ranged, card =>
    {
        card.FireRateIntensify += KeyValue;
        // The loss is a whole number taken from the card's own HP: a card with 50 loses 15.
        card.HPIntensify -= Maths.RoundToInt(KeyValue2 * card.HP);
    });
}

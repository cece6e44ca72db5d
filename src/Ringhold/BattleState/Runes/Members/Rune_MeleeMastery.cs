/*
 * Adds 0.2 to the FireRateIntensify of the deck's Melee cards at battle start, shown as a
 * percentage.
 */
namespace Ringhold;

/// <summary>Melee turrets strike faster.</summary>
public sealed class Rune_MeleeMastery : Rune
{
    public override int ID => (int)RuneName.MeleeMastery;

    public override float KeyValue => 0.2f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Melee, card => card.FireRateIntensify += KeyValue);
}

/*
 * Adds 0.15 to the RangeIntensify of the deck's Ranged cards at battle start.
 */
namespace Ringhold;

/// <summary>Ranged turrets reach farther.</summary>
public sealed class Rune_ExtentedBarrel : Rune
{
    /// <summary>
    /// Listed as RangeMastery, unlike the class.
    /// </summary>
    public override int ID => (int)RuneName.RangeMastery;

    public override float KeyValue => 0.15f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Ranged, card => card.RangeIntensify += KeyValue);
}

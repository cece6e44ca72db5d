/*
 * Adds 0.3 to the RangeIntensify of the deck's Area cards at battle start, and displays it as a
 * percentage.
 */
namespace Ringhold;

/// <summary>Area cards reach much farther.</summary>
public sealed class Rune_ArcaneImpact : Rune
{
    public override int ID => (int)RuneName.ArcaneImpact;

    public override float KeyValue => 0.3f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Area, card => card.RangeIntensify += KeyValue);
}

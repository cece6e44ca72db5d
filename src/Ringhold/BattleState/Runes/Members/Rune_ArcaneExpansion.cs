/*
 * Adds 0.15 to the RangeIntensify of the deck's Area cards when the battle starts.
 */
namespace Ringhold;

/// <summary>Area cards reach a little farther.</summary>
public sealed class Rune_ArcaneExpansion : Rune
{
    public override int ID => (int)RuneName.ArcaneExpansion;

    public override float KeyValue => 0.15f;

    public override void OnBattleStart() => Deck.Change(SlotTag.Area, card => card.RangeIntensify += KeyValue);
}

/*
 * Adds 0.4 to the DurationIntensify of the deck's Last cards at battle start.
 */
namespace Ringhold;

/// <summary>Lasting cards last longer.</summary>
public sealed class Rune_MagicSandclock : Rune
{
    public override int ID => (int)RuneName.MagicSandclock;

    public override float KeyValue => 0.4f;

    public override void OnBattleStart() => Deck.Change(SlotTag.Last, card => card.DurationIntensify += KeyValue);
}

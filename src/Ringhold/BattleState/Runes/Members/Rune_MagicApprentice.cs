/*
 * Takes 0.3 off the ColdDownIntensify of the deck's Spell cards at battle start, which shortens
 * their wait.
 */
namespace Ringhold;

/// <summary>Spells are ready again sooner.</summary>
public sealed class Rune_MagicApprentice : Rune
{
    public override int ID => (int)RuneName.MagicApprentice;

    public override float KeyValue => 0.3f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => Deck.Change(SlotTag.Spell, card => card.ColdDownIntensify -= KeyValue);
}

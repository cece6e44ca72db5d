/*
 * Adds the Tank tag to the deck's Melee cards at battle start, as IronFist.
 */
namespace Ringhold;

/// <summary>Melee turrets count as tanks.</summary>
public sealed class Rune_TankMelee : Rune
{
    public override int ID => (int)RuneName.IronFist;

    public override void OnBattleStart() => Deck.Change(SlotTag.Melee, card => card.SlotTags.Add(SlotTag.Tank));
}

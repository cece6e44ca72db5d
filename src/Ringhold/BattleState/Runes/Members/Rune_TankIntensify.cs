/*
 * Raises the health of the deck's Tank cards at battle start by a rounded share of their HP: 100
 * gains 15.
 */
namespace Ringhold;

/// <summary>Tanks have more health.</summary>
public sealed class Rune_TankIntensify : Rune
{
    public override int ID => (int)RuneName.TankIntensify;

    public override float KeyValue => 0.15f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() =>
        Deck.Change(SlotTag.Tank, card => card.HPIntensify += Maths.RoundToInt(KeyValue * card.HP));
}

/*
 * Strengthens turret and building cards and raises the shared recovery rate, both at battle start.
 */
namespace Ringhold;

/// <summary>Structures have more health, and mend themselves faster.</summary>
public sealed class Rune_StructureEnforce : Rune
{
    public override int ID => (int)RuneName.StructureEnforce;

    public override float KeyValue => 20;

    public override string DisplayValue => KeyValue.Written();

    public override float KeyValue2 => 0.5f;

    public override string DisplayValue2 => KeyValue2.Percent();

    public override void OnBattleStart()
    {
        // Cards are chosen by slot type, not by tag, and each gains a flat 20 health whatever its
        // own HP.
        Deck.Change(card => card.SlotType is SlotType.Turret or SlotType.Building,
            card => card.HPIntensify += (int)KeyValue);
        GameRes.StructureRecoverModify += KeyValue2;
    }
}

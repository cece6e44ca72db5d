/*
 * Hastens turrets while TurretAmount is at least 12. Placing and dying structures update the count
 * and may call Switch, which flips isTriggered and adds or removes the bonus on all listed
 * structures.
 */
namespace Ringhold;

/// <summary>All turrets fire faster while there are enough of them.</summary>
public sealed class Rune_UnifiedTowers : Rune
{
    private bool isTriggered;

    public override int ID => (int)RuneName.UnifiedTowers;

    public override float KeyValue => 0.25f;

    public override string DisplayValue => KeyValue.Percent();

    public override float KeyValue2 => 12;

    public override string DisplayValue2 => KeyValue2.Written();

    public override void OnBattleStart() => isTriggered = false;

    public override void OnStructurePlaced(Structure structure)
    {
        pickedRuneSlot?.UpdateCountText(GameRes.TurretAmount);
        // With the bonus already on, only the newcomer needs it; otherwise Switch goes through the
        // whole collection.
        if (isTriggered)
            Hasten(structure, KeyValue);
        else if (GameRes.TurretAmount >= KeyValue2)
            Switch(true);
    }

    public override void OnStructureDie(Structure structure)
    {
        // A structure keeps its share of the population until it is removed, at the end of the frame.
        var standing = GameRes.TurretAmount - GameEntity.StructureCollection.Behaviors
            .Sum(listed => listed is Turret { IsDie: true } ? listed.PopulationTaken : 0);
        pickedRuneSlot?.UpdateCountText(standing);
        // With 12 standing, the death of a turret that takes 1 leaves 11 and ends the bonus.
        if (isTriggered && standing < KeyValue2)
            Switch(false);
    }

    private static void Hasten(Structure structure, float amount)
    {
        // Structures without the Turret tag pass through unchanged.
        if (structure.FinalSlotData.SlotTags.Contains(SlotTag.Turret))
            structure.FinalSlotData.FireRateIntensify += amount;
    }

    private void Switch(bool on)
    {
        isTriggered = on;
        // Switching off subtracts the same amount that was added.
        foreach (var structure in GameEntity.StructureCollection)
            Hasten(structure, on ? KeyValue : -KeyValue);
    }
}

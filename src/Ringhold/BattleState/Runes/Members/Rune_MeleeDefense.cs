/*
 * Gives a structure a MeleeDefense hit strategy of 0.25 if its final slot data holds the Tank tag
 * when it is placed.
 */
namespace Ringhold;

/// <summary>Tanks take less from melee enemies.</summary>
public sealed class Rune_MeleeDefense : Rune
{
    public override int ID => (int)RuneName.MeleeDefense;

    public override float KeyValue => 0.25f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnStructurePlaced(Structure structure)
    {
        if (structure.FinalSlotData.SlotTags.Contains(SlotTag.Tank))
            structure.OnHitStrategies.Add(HitStategyType.MeleeDefense, KeyValue);
    }
}

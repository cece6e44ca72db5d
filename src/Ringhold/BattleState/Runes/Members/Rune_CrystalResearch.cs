/*
 * Gives each collector a TimeCollectIntensify buff of strength 0.1 when it is placed.
 */
namespace Ringhold;

/// <summary>Collectors work faster for each minute they have stood.</summary>
public sealed class Rune_CrystalResearch : Rune
{
    public override int ID => (int)RuneName.CrystalResearch;

    public override float KeyValue => 0.1f;

    public override string DisplayValue => KeyValue.Percent();

    /// <summary>
    /// Serves the description here; the buff is built from KeyValue alone.
    /// </summary>
    public override float KeyValue2 => 5;

    public override string DisplayValue2 => KeyValue2.Written();

    public override void OnStructurePlaced(Structure structure)
    {
        // The 999 is the buff's duration in seconds.
        if (structure.FinalSlotData.SlotName == "Collector")
            structure.AddBuff(new SBuffInfo(StructureBuffType.TimeCollectIntensify, 999, KeyValue));
    }
}

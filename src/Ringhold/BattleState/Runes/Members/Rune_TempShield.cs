/*
 * Gives each structure of any kind a DamageResist buff as it is placed.
 */
namespace Ringhold;

/// <summary>A structure is shielded for its first seconds.</summary>
public sealed class Rune_TempShield : Rune
{
    public override int ID => (int)RuneName.TempShield;

    public override float KeyValue => 5;

    public override string DisplayValue => KeyValue.Written();

    public override float KeyValue2 => 1;

    public override string DisplayValue2 => KeyValue2.Percent();

    /// <summary>
    /// Here KeyValue is the duration, 5 s, and KeyValue2 the strength, the reverse of
    /// Rune_FastShoot.
    /// </summary>
    public override void OnStructurePlaced(Structure structure) =>
        structure.AddBuff(new SBuffInfo(StructureBuffType.DamageResist, KeyValue, KeyValue2));
}

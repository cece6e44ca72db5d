/*
 * Gives each turret a fire rate buff as it is placed, so every turret has its own 5 seconds.
 */
namespace Ringhold;

/// <summary>A turret fires faster for its first seconds.</summary>
public sealed class Rune_FastShoot : Rune
{
    public override int ID => (int)RuneName.FastShoot;

    public override float KeyValue => 1;

    public override string DisplayValue => KeyValue.Percent();

    public override float KeyValue2 => 5;

    public override string DisplayValue2 => KeyValue2.Written();

    public override void OnStructurePlaced(Structure structure)
    {
        // KeyValue2 is the duration and KeyValue the strength.
        if (structure is Turret)
            structure.AddBuff(new SBuffInfo(StructureBuffType.Firerate, KeyValue2, KeyValue));
    }
}

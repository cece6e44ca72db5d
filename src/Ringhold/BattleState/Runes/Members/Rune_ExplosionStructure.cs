/*
 * Deals 32 fire damage to enemies within range 1 of a turret or building when it dies; structures
 * of other slot types set off nothing.
 */
namespace Ringhold;

/// <summary>A destroyed turret or building burns the enemies around it.</summary>
public sealed class Rune_ExplosionStructure : Rune
{
    /// <summary>
    /// One shooter serves every explosion of this rune.
    /// </summary>
    private readonly TempShooter blast = new(DamageType.Fire, AttackSource.Turret);

    public override int ID => (int)RuneName.ExplosionStructure;

    public override float KeyValue => 32;

    public override string DisplayValue => KeyValue.Written();

    public override void OnStructureDie(Structure structure)
    {
        if (structure.FinalSlotData.SlotType is not (SlotType.Turret or SlotType.Building))
            return;
        GameData.FindEnemyInRange(structure.Position, 1).DamageAll(structure.Position, (int)KeyValue, blast);
    }
}

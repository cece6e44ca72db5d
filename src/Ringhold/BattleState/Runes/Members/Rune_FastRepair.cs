/*
 * Adds 0.5 to the shared StructureRecoverModify at battle start, so it stacks with
 * Rune_StructureEnforce.
 */
namespace Ringhold;

/// <summary>Structures mend themselves faster.</summary>
public sealed class Rune_FastRepair : Rune
{
    public override int ID => (int)RuneName.FastRepair;

    public override float KeyValue => 0.5f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => GameRes.StructureRecoverModify += KeyValue;
}

/*
 * Gives the enemy structures listed at battle start a DamageBonus hit strategy of 0.25, through
 * the base class's helper.
 */
namespace Ringhold;

/// <summary>Enemy structures take more damage.</summary>
public sealed class Rune_WarPlunder : Rune
{
    public override int ID => (int)RuneName.WarPlunder;

    public override float KeyValue => 0.25f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => WeakenEnemyStructures(HitStategyType.DamageBonus, KeyValue);
}

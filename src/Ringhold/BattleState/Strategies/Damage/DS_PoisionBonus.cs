/*
 * The bonus needs an Enemy that is already poisoned; a poisoned EnemyStructure gets none here.
 */
namespace Ringhold;

/// <summary>Harder on poisoned enemies.</summary>
public sealed class DS_PoisionBonus : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.PoisionBonus;

    protected override bool Applies(IDamageable target) => target is Enemy { IsPoision: true };
}

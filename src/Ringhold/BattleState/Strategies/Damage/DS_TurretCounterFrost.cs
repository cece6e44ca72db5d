/*
 * Only an Enemy qualifies, so a frozen structure on either side takes the unchanged rate.
 */
namespace Ringhold;

/// <summary>Harder on frozen enemies.</summary>
public sealed class DS_TurretCounterFrost : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.TurretCounterFrost;

    protected override bool Applies(IDamageable target) => target is Enemy { IsFrost: true };
}

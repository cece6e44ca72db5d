/*
 * Looks only at the attacker's damage type, so any kind of carrier in any state qualifies.
 */
namespace Ringhold;

/// <summary>Takes more from fire.</summary>
public sealed class HS_FireBonus : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.FireBonus;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) => attacker.DamageType == DamageType.Fire;
}

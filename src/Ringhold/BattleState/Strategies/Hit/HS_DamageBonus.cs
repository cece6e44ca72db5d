/*
 * The condition is constant, so the base class adds KeyValue to the rate every time.
 */
namespace Ringhold;

/// <summary>Takes more from every hit.</summary>
public sealed class HS_DamageBonus : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.DamageBonus;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) => true;
}

/*
 * Both conditions must hold: the carrier is an Enemy frozen at that moment, and the attacker's
 * damage type is Fire.
 */
namespace Ringhold;

/// <summary>A frozen enemy takes more from fire.</summary>
public sealed class HS_EnemyFireBonusWhenFrost : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.EnemyFireBonusWhenFrost;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) =>
        carrier is Enemy { IsFrost: true } && attacker.DamageType == DamageType.Fire;
}

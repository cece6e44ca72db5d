namespace Ringhold;

/// <summary>A burning enemy takes more from plain hits.</summary>
public sealed class HS_EnemyNormalBonusWhenIgnite : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.EnemyNormalBonusWhenIgnite;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) =>
        carrier is Enemy { IsIgnite: true } && attacker.DamageType == DamageType.Normal;
}

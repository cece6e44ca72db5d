namespace Ringhold;

/// <summary>A structure that is brittle in the cold.</summary>
public sealed class HS_ColdDamage : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.StructureColdDamage;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) => carrier is Structure { IsFrost: true };
}

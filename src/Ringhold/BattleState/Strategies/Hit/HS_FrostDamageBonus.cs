namespace Ringhold;

/// <summary>An enemy that is brittle while frozen.</summary>
public sealed class HS_FrostDamageBonus : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.FrostDamageBonus;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) => carrier is Enemy { IsFrost: true };
}

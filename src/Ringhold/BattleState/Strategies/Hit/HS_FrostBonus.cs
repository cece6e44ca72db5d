namespace Ringhold;

/// <summary>Brittle while frozen, whatever it is.</summary>
public sealed class HS_FrostBonus : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.FrostBonus;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) => carrier.IsFrost;
}

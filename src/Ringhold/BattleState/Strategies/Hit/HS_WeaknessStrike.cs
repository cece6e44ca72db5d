namespace Ringhold;

/// <summary>Takes more until it has lost half its health.</summary>
public sealed class HS_WeaknessStrike : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.WeaknessStrike;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) =>
        carrier.CurrentHealth >= Maths.RoundToInt(carrier.MaxHealth * 0.5f);
}

namespace Ringhold;

/// <summary>Harder on anything frozen, on either side.</summary>
public sealed class DS_EnemyFrostBonus : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.EnemyFrostBonus;

    protected override bool Applies(IDamageable target) => target.IsFrost;
}

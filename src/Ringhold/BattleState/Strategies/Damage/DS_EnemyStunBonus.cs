namespace Ringhold;

/// <summary>Harder on anything stunned, on either side.</summary>
public sealed class DS_EnemyStunBonus : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.EnemyStunBonus;

    protected override bool Applies(IDamageable target) => target.IsStun;
}

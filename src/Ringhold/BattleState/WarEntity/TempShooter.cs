namespace Ringhold;

/// <summary>Stands in as the attacker where no entity is one: for spells, buffs and rules.</summary>
public sealed class TempShooter(DamageType damageType, AttackSource attackSource) : IAttacker
{
    public Vector2 Position => Vector2.Zero;

    public DamageType DamageType => damageType;

    public AttackSource AttackSource => attackSource;

    public List<DamageStrategy> DamageStrategies { get; } = [];
}

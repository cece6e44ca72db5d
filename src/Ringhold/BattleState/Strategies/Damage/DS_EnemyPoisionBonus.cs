namespace Ringhold;

/// <summary>Harder on poisoned enemies and enemy structures.</summary>
public sealed class DS_EnemyPoisionBonus : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.EnemyPoisionBonus;

    protected override bool Applies(IDamageable target) =>
        target is Enemy { IsPoision: true } or EnemyStructure { IsPoision: true };
}

namespace Ringhold;

/// <summary>Harder on burning enemies and enemy structures.</summary>
public sealed class DS_EnemyIgniteBonus : RateBonusStrategy
{
    public override int ID => (int)DamageStategyType.EnemyIgniteBonus;

    protected override bool Applies(IDamageable target) =>
        target is Enemy { IsIgnite: true } or EnemyStructure { IsIgnite: true };
}

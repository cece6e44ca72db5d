/*
 * Gives an enemy a DamageBonus hit strategy of 0.25 if it carries the Ranged tag at the moment it
 * spawns.
 */
namespace Ringhold;

/// <summary>Ranged enemies take more damage.</summary>
public sealed class Rune_CounterRange : Rune
{
    public override int ID => (int)RuneName.CounterRange;

    public override float KeyValue => 0.25f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy)
    {
        if (enemy.HasTag(EnemyTag.Ranged))
            enemy.OnHitStrategies.Add(HitStategyType.DamageBonus, KeyValue);
    }
}

/*
 * Gives each enemy a FrostDamageBonus hit strategy of 0.25 as it spawns, whether or not it is
 * frozen then.
 */
namespace Ringhold;

/// <summary>Frozen enemies take more damage.</summary>
public sealed class Rune_CounterFrost : Rune
{
    public override int ID => (int)RuneName.CounterFrost;

    public override float KeyValue => 0.25f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy) =>
        enemy.OnHitStrategies.Add(HitStategyType.FrostDamageBonus, KeyValue);
}

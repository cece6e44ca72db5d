/*
 * Gives each spawning enemy an EnemyFireBonusWhenFrost strategy of 0.5, without testing for frost
 * here.
 */
namespace Ringhold;

/// <summary>Frozen enemies take more from fire.</summary>
public sealed class Rune_IceAndFire : Rune
{
    public override int ID => (int)RuneName.IceAndFire;

    public override float KeyValue => 0.5f;

    public override void OnEnemySpawn(Enemy enemy) =>
        enemy.OnHitStrategies.Add(HitStategyType.EnemyFireBonusWhenFrost, KeyValue);
}

/*
 * Each enemy gets the strategy at spawn, frozen or not; the frost condition is left to the
 * strategy.
 */
namespace Ringhold;

/// <summary>Frozen enemies take more from fire.</summary>
public sealed class CR_IceAndFire : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.IceAndFire;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy) =>
        enemy.OnHitStrategies.Add(HitStategyType.EnemyFireBonusWhenFrost, KeyValue);
}

/*
 * Gives each enemy, as it spawns, an on-hit strategy that carries the value as its fire bonus.
 */
namespace Ringhold;

/// <summary>Enemies take more from fire.</summary>
public sealed class CR_AfraidFire : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.AfraidFire;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy) => enemy.OnHitStrategies.Add(HitStategyType.FireBonus, KeyValue);
}

/*
 * Each enemy gets a defence strategy with the value at spawn; which hits count as ranged is left
 * to it.
 */
namespace Ringhold;

/// <summary>Enemies take less from ranged turrets.</summary>
public sealed class CR_RangeDamageDecrease : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.RangeDamageDecrease;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy) =>
        enemy.OnHitStrategies.Add(HitStategyType.EnemyRangeDefence, KeyValue);
}

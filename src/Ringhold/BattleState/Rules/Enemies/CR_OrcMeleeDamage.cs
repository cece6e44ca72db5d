/*
 * Checks the tag as each enemy spawns, and gives a damage strategy with the value to those tagged
 * Melee.
 */
namespace Ringhold;

/// <summary>Melee enemies hit harder.</summary>
public sealed class CR_OrcMeleeDamage : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.OrcMeleeDamage;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy)
    {
        if (enemy.HasTag(EnemyTag.Melee))
            enemy.DamageStrategies.Add(DamageStategyType.DamageBonus, KeyValue);
    }
}

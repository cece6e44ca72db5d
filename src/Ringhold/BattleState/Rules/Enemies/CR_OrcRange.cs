/*
 * Checks the tag as each enemy spawns, and adds the value to the range modifier of those tagged
 * Ranged.
 */
namespace Ringhold;

/// <summary>Ranged enemies reach farther.</summary>
public sealed class CR_OrcRange : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.OrcRange;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnEnemySpawn(Enemy enemy)
    {
        if (enemy.HasTag(EnemyTag.Ranged))
            enemy.LocalRangeIntensify += KeyValue;
    }
}

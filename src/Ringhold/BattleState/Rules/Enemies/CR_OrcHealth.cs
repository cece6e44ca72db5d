/*
 * Adds the value once to the shared health modifier, rather than changing each enemy at spawn.
 */
namespace Ringhold;

/// <summary>Enemies have more health.</summary>
public sealed class CR_OrcHealth : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.OrcHealth;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnRuleAdd() => GameRes.EnemyHealthModify += KeyValue;
}

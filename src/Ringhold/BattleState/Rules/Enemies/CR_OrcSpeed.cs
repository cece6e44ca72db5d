/*
 * Adds the value once to the shared speed modifier, rather than changing each enemy at spawn.
 */
namespace Ringhold;

/// <summary>Enemies walk faster.</summary>
public sealed class CR_OrcSpeed : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.OrcSpeed;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnRuleAdd() => GameRes.EnemyMoveSpeedModify += KeyValue;
}

/*
 * Starts the rain effect when the rule is added, and nothing more.
 */
namespace Ringhold;

/// <summary>It rains.</summary>
public sealed class CR_Rain : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Rain;

    public override void OnRuleAdd() => EnvrionmentCreator.Instance.PlayRain(true);
}

/*
 * Shows the water when the rule is added and plays heavy rain in place of the ordinary rain.
 */
namespace Ringhold;

/// <summary>The field lies flooded under a downpour.</summary>
public sealed class CR_Water : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.Water;

    public override void OnRuleAdd()
    {
        var field = EnvrionmentCreator.Instance;
        field.ShowWater(true);
        field.PlayHeavyRain(true);
        field.PlayRain(false);
    }
}

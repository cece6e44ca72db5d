/*
 * Drives a 35 s calm and 13 s downpour on the base rule's timer. OnPhaseUpdate moves the gauge
 * between turns, and Turn switches the rain, the gauge colour and then the cards' IsFrost flag.
 */
namespace Ringhold;

/// <summary>Now and then a downpour makes every card of the deck dearer.</summary>
public sealed class CR_HeavyRain() : WeatherCycleRule(interval: 35, last: 13)
{
    public override int ID => (int)ChallengeRuleName.HeavyRain;

    public override void OnRuleAdd()
    {
        base.OnRuleAdd();
        Gauges.ActiveHeavyRain(true);
    }

    protected override void OnPhaseUpdate(float progress, float dt) => Gauges.SetHeavyRainProgress(progress);

    protected override IEnumerator<Wait> Turn(bool toStorm)
    {
        EnvrionmentCreator.Instance.PlayHeavyRain(toStorm);
        Gauges.SetHeavryRainColor(toStorm);
        yield return Wait.Seconds(1);
        // Covers the slots picked at this moment, a second after the rain turns.
        foreach (var slot in BluePrintHandler.PickedSlots)
            slot.IsFrost = toStorm;
    }
}

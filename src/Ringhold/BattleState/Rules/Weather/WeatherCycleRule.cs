namespace Ringhold;

/// <summary>Weather that takes turns with calm for the whole battle, the calm first.</summary>
/// <param name="interval">The length of the calm, in seconds.</param>
/// <param name="last">The length of the storm.</param>
public abstract class WeatherCycleRule(float interval, float last) : ChallengeRule
{
    private float timer;
    private bool isStorm;

    protected static WaveSystem Gauges => BattleManager.Instance.WaveSystem;

    private float PhaseLength => isStorm ? last : interval;

    public override void OnRuleAdd()
    {
        isStorm = false;
        timer = interval;
    }

    public override void OnBattleStart() => timer = interval;

    public override void OnRuleUpdate(float dt)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;
        timer -= dt;
        if (timer >= 0)
        {
            OnPhaseUpdate((PhaseLength - timer) / PhaseLength, dt);
            return;
        }

        isStorm = !isStorm;
        timer = PhaseLength;
        BattleManager.Instance.StartRoutine(Turn(isStorm));
    }

    /// <param name="progress">How much of the present calm or storm has passed, from 0 to 1.</param>
    protected abstract void OnPhaseUpdate(float progress, float dt);

    /// <summary>The routine by which the storm begins or ends.</summary>
    protected abstract IEnumerator<Wait> Turn(bool toStorm);
}

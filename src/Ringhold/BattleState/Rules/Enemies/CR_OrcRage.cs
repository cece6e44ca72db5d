namespace Ringhold;

/// <summary>From the final wave on, every enemy arrives in a rage.</summary>
public sealed class CR_OrcRage : ChallengeRule
{
    private static readonly BuffInfo rage = new(BuffType.Rage, 99);

    private bool triggered;

    public override int ID => (int)ChallengeRuleName.OrcRage;

    public override void OnRuleAdd() => triggered = false;

    public override void OnWaveStart(WaveInfo waveInfo) => triggered |= waveInfo.WaveEvent.Contains(EventType.Final);

    public override void OnEnemySpawn(Enemy enemy)
    {
        if (triggered)
            enemy.AddBuff(rage);
    }
}

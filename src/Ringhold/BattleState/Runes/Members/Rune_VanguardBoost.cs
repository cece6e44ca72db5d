namespace Ringhold;

/// <summary>Turrets start out faster, and lose as much at every elite wave.</summary>
public sealed class Rune_VanguardBoost : Rune
{
    public override int ID => (int)RuneName.VanguardBoost;

    public override float KeyValue => 0.25f;

    public override void OnBattleStart() => GameRes.TurretFirerateIntensify += KeyValue;

    public override void OnWaveStart(WaveInfo waveInfo)
    {
        if (waveInfo.WaveEvent.Contains(EventType.Elite))
            GameRes.TurretFirerateIntensify -= KeyValue;
    }
}

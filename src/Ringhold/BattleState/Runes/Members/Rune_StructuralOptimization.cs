namespace Ringhold;

/// <summary>Room for more structures once the final wave comes.</summary>
public sealed class Rune_StructuralOptimization : Rune
{
    public override int ID => (int)RuneName.StructuralOptimization;

    public override float KeyValue => 5;

    public override void OnWaveStart(WaveInfo waveInfo)
    {
        if (waveInfo.WaveEvent.Contains(EventType.Final))
            GameRes.BonusPopulation += (int)KeyValue;
    }
}

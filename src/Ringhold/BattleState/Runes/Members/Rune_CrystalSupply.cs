/*
 * Adds coins at the start of a wave, by the events that wave contains.
 */
namespace Ringhold;

/// <summary>Coins arrive with an elite wave and with the final one.</summary>
public sealed class Rune_CrystalSupply : Rune
{
    public override int ID => (int)RuneName.CrystalSupply;

    public override float KeyValue => 60;

    public override string DisplayValue => KeyValue.Written();

    public override float KeyValue2 => 160;

    public override string DisplayValue2 => KeyValue2.Written();

    public override void OnWaveStart(WaveInfo waveInfo)
    {
        // Elite is tested first, so a wave with both events pays 60, not 160 or the sum of 220.
        if (waveInfo.WaveEvent.Contains(EventType.Elite))
            GameRes.Coin += (int)KeyValue;
        else if (waveInfo.WaveEvent.Contains(EventType.Final))
            GameRes.Coin += (int)KeyValue2;
    }
}

namespace Ringhold;

/// <summary>The player picks a deck and plays its cards against the waves. Most level modes are this one with rules.</summary>
public class BasicMode(BattleManager battleManager) : WaveMode(battleManager)
{
    public override IEnumerator<Wait> OnModeStart()
    {
        StartWaves();
        GameRes.CanPreviewTips = false;
        GameEvents.BattleStart();
        yield return Wait.Seconds(1);
        yield return Wait.For(SoundTheHorn());
    }

    public override IEnumerator<Wait> OnModeEnd()
    {
        yield return Wait.NextFrame;
    }
}

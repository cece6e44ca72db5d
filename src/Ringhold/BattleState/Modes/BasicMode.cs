namespace Ringhold;

/// <summary>The player picks a deck and plays it against the waves. Most level modes are this with rules.</summary>
public class BasicMode(BattleManager battleManager) : WaveMode(battleManager)
{
    protected UISlot SlotBar => m_BattleManager.UiSlot;

    public override void OnModeInitialize()
    {
        // First, so that the rules find the deck built and hear of each event after the bar does.
        SlotBar.Initialize();
        base.OnModeInitialize();
        SlotBar.Show();
    }

    public override void OnModeUpdate(float dt)
    {
        base.OnModeUpdate(dt);
        m_BattleManager.CameraController.SystemUpdate(dt);
        SlotBar.UIUpdate(dt);
    }

    public override IEnumerator<Wait> OnModePrepare()
    {
        yield return Wait.For(base.OnModePrepare());
        // Whoever started the battle without waiting for the bar must not get the start button back.
        if (GameRes.GamePeriod != GamePeriod.Prepare)
            yield break;
        SlotBar.SelectConfirm(false);
        SlotBar.ShowStartBattleBtn(true);
        SlotBar.ShowBottomArea(2);
    }

    public override IEnumerator<Wait> OnModeStart()
    {
        StartWaves();
        BeginCardPlay();
        yield return Wait.Seconds(1);
        yield return Wait.For(SoundTheHorn());
    }

    public override IEnumerator<Wait> OnModeEnd()
    {
        SlotBar.Hide();
        return base.OnModeEnd();
    }

    public override void OnModeRelease()
    {
        base.OnModeRelease();
        SlotBar.Release();
    }

    protected void BeginCardPlay()
    {
        EndPreparation();
        SlotBar.SelectConfirm(true);
        SlotBar.ShowStartBattleBtn(false);
        SlotBar.ShowBottomArea(1);
        m_BattleManager.CameraController.RefocusCamera();
        GameEvents.BattleStart();
    }
}

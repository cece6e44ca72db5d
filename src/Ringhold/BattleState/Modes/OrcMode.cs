/*
 * Adds the orc panel and the battle camera to a wave battle: the panel appears once the shared
 * preparation has finished and goes when the end begins.
 */
namespace Ringhold;

/// <summary>A standing garrison fights the waves alone. The player steers it by marking enemy structures.</summary>
public sealed class OrcMode(BattleManager battleManager) : WaveMode(battleManager)
{
    public override void OnModeUpdate(float dt)
    {
        base.OnModeUpdate(dt);
        m_BattleManager.CameraController.SystemUpdate(dt);
    }

    public override IEnumerator<Wait> OnModePrepare()
    {
        yield return Wait.For(base.OnModePrepare());
        m_BattleManager.UiOrc.Show();
    }

    public override IEnumerator<Wait> OnModeStart()
    {
        StartWaves();
        EndPreparation();
        m_BattleManager.CameraController.RefocusCamera();
        GameEvents.BattleStart();
        yield return Wait.Seconds(1);
        yield return Wait.For(SoundTheHorn());
    }

    /// <summary>
    /// Not an iterator itself, so the panel hides at the call, before the returned routine is
    /// stepped.
    /// </summary>
    public override IEnumerator<Wait> OnModeEnd()
    {
        m_BattleManager.UiOrc.Hide();
        return base.OnModeEnd();
    }
}

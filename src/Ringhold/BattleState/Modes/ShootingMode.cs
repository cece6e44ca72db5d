namespace Ringhold;

/// <summary>The player holds off the waves with the keep's own gun, which fires wherever the pointer is.</summary>
public sealed class ShootingMode(BattleManager battleManager) : WaveMode(battleManager)
{
    public override void OnModeInitialize()
    {
        base.OnModeInitialize();
        GameRes.CenterBase?.SceneObject.Get<StructureCollectHandler>().ForbidCollect = true;
        m_BattleManager.UiShooting.Initialize();
        m_BattleManager.ShootingCameraController.Initialize();
        // There is no slot bar for the indicators to keep clear of.
        m_BattleManager.UiIndicator.bottomSize = 50;
    }

    public override void OnModeUpdate(float dt)
    {
        base.OnModeUpdate(dt);
        m_BattleManager.ShootingCameraController.SystemUpdate(dt);
        m_BattleManager.UiShooting.UIUpdate(dt);
    }

    public override IEnumerator<Wait> OnModePrepare()
    {
        yield return Wait.For(base.OnModePrepare());
        m_BattleManager.UiShooting.Show();
    }

    public override IEnumerator<Wait> OnModeStart()
    {
        StartWaves();
        EndPreparation();
        yield return Wait.Seconds(1);
        GameEvents.BattleStart();
        yield return Wait.For(SoundTheHorn());
    }

    public override IEnumerator<Wait> OnModeEnd()
    {
        m_BattleManager.UiShooting.Hide();
        return base.OnModeEnd();
    }
}

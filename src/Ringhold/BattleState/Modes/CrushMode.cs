/*
 * Runs a battle without waves, with the crush panel and the size camera joining the shared systems
 * at setup and on each update. Preparation shows the panel, the start routine puts it into its aim
 * period, and the end hides it.
 */
namespace Ringhold;

/// <summary>Billiards on the ring. There are no waves: the crush panel runs the shots and decides the end.</summary>
public sealed class CrushMode(BattleManager battleManager) : ModeHandler(battleManager)
{
    public override void OnModeInitialize()
    {
        base.OnModeInitialize();
        m_BattleManager.SizeCameraController.Initialize();
        m_BattleManager.UiCrush.Initialize();
    }

    public override void OnModeUpdate(float dt)
    {
        base.OnModeUpdate(dt);
        m_BattleManager.SizeCameraController.SystemUpdate(dt);
        m_BattleManager.UiCrush.UIUpdate(dt);
    }

    public override IEnumerator<Wait> OnModePrepare()
    {
        Sound.Instance.FadeOutMusic();
        yield return Wait.Seconds(SurveyTime);
        m_BattleManager.UiBattle.ShowLevelInfo(true);
        m_BattleManager.UiCrush.Show();
    }

    public override IEnumerator<Wait> OnModeStart()
    {
        EndPreparation();
        yield return Wait.Seconds(1);
        GameEvents.BattleStart();
        Sound.Instance.PlayBg("Music_Battle_Normal");
        m_BattleManager.UiCrush.ChangeCrushPeriod(CrushPeriod.Aim);
    }

    /// <summary>
    /// Replaces the shared ending rather than extending it: no drag is cancelled and UiBattle is
    /// not hidden here.
    /// </summary>
    public override IEnumerator<Wait> OnModeEnd()
    {
        m_BattleManager.UiGameEnd.Show();
        m_BattleManager.UiCrush.Hide();
        yield return Wait.NextFrame;
    }
}

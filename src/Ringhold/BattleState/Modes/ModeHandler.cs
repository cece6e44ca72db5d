namespace Ringhold;

/// <summary>
/// The game mode of one battle: which systems and panels take part, in what order they get the frame, and what happens
/// as each period begins.
/// </summary>
public abstract class ModeHandler(BattleManager battleManager)
{
    /// <summary>The player gets a moment to look over the field before the panels slide in.</summary>
    protected const float SurveyTime = 2.5f;

    protected BattleManager m_BattleManager => battleManager;

    public virtual void OnModeInitialize()
    {
        m_BattleManager.UiBattle.Initialize();
        m_BattleManager.UiGameEnd.Initialize();
        m_BattleManager.UiGamePause.Initialize();
        m_BattleManager.UiGuide.Initialize();
        m_BattleManager.BoardSystem.Initialize();
        m_BattleManager.RuleSystem.Initialize();
        m_BattleManager.UiIndicator.Initialize();
    }

    public virtual void OnModeUpdate(float dt)
    {
        m_BattleManager.RuleSystem.SystemUpdate(dt);
        m_BattleManager.BoardSystem.SystemUpdate(dt);
        m_BattleManager.UiGamePause.UIUpdate(dt);
        m_BattleManager.UiBattle.UIUpdate(dt);
        m_BattleManager.UiIndicator.UIUpdate(dt);
        m_BattleManager.DraggingHolder.SystemUpdate(dt);
    }

    public void OnModeFixedUpdate(float dt) => m_BattleManager.RuleSystem.SystemFixedUpdate(dt);

    public abstract IEnumerator<Wait> OnModePrepare();

    public abstract IEnumerator<Wait> OnModeStart();

    public virtual IEnumerator<Wait> OnModeEnd()
    {
        m_BattleManager.CancelDragging();
        m_BattleManager.UiGameEnd.Show();
        m_BattleManager.UiBattle.Hide();
        yield return Wait.NextFrame;
    }

    public virtual void OnModeRelease()
    {
        m_BattleManager.UiBattle.Release();
        m_BattleManager.RuleSystem.Release();
        m_BattleManager.UiGameEnd.Release();
        m_BattleManager.UiIndicator.Release();
    }

    protected void EndPreparation()
    {
        GameRes.CanPreviewTips = false;
        m_BattleManager.UiBattle.ShowLevelInfo(false);
    }
}

namespace Ringhold;

/// <summary>
/// Knows which scene state is current. Between the end of one and the beginning of the next, none is.
/// </summary>
public sealed class SceneStateController
{
    private readonly Dictionary<string, ISceneState> stateDIC = new ISceneState[]
    {
        new BattleState(),
        new MenuState(),
        new InitState(),
        new TestState(),
    }.ToDictionary(state => state.StateName);

    public ISceneState? m_State { get; private set; }

    public void SetState(string stateName)
    {
        m_State = stateDIC[stateName];
        m_State.StateBegin();
    }

    public void EndState()
    {
        m_State?.StateEnd();
        m_State = null;
    }
}

namespace Ringhold;

/// <summary>The state of the map scene.</summary>
public sealed class MenuState : ISceneState
{
    public override string StateName => SceneNames.Menu;

    public override void StateBegin() => MenuManager.Instance.Initialize();

    public override void StateUpdate(float dt) => MenuManager.Instance.MenuUpdate(dt);
}

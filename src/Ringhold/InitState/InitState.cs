/*
 * Hands the title scene's beginning and updates to InitManager, which does the work for both.
 */
namespace Ringhold;

/// <summary>The state of the title scene.</summary>
public sealed class InitState : ISceneState
{
    public override string StateName => SceneNames.Title;

    public override void StateBegin() => InitManager.Instance.Initialize();

    public override void StateUpdate(float dt) => InitManager.Instance.GameUpdate(dt);
}

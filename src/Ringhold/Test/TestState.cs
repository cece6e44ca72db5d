namespace Ringhold;

/// <summary>The state of the test scene, where a developer tries turrets against enemies without a level.</summary>
public sealed class TestState : ISceneState
{
    public override string StateName => SceneNames.Test;

    public override void StateBegin() => TestManager.Instance.Initialize();

    public override void StateUpdate(float dt)
    {
        GameEntity.EntityUpdate(dt);
        TestManager.Instance.GameUpdate(dt);
    }

    public override void StateEnd()
    {
        GameRes.Release();
        TestManager.Instance.testBoard.Release();
        GameEntity.EntityRelease();
        MyObjectPool.ReleasePool();
    }
}

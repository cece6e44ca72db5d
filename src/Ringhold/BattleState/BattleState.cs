/*
 * Ties the battle scene's life to one manager, the level creator or the battle, chosen in
 * StateBegin and used until StateEnd. The updates and StateEnd rely on that choice having been
 * made.
 */
namespace Ringhold;

/// <summary>The state of the battle scene.</summary>
public sealed class BattleState : ISceneState
{
    private IManager currentManager = null!;

    public override string StateName => SceneNames.Battle;

    public override void StateBegin()
    {
        GameRes.Initialize();
        // The layout is on the board before the manager initializes and, in a battle, starts its
        // first period.
        EnvrionmentCreator.Instance.Initialize();
        currentManager = GameData.Instance.Config.EnableCreateMode ? CreatorManager.Instance : BattleManager.Instance;
        currentManager.Initialize();
    }

    public override void StateUpdate(float dt)
    {
        // Entities move first, so the manager's update sees this frame's positions.
        GameEntity.EntityUpdate(dt);
        currentManager.GameUpdate(dt);
    }

    public override void StateFixedUpdate(float dt) => currentManager.GameFixedUpdate(dt);

    public override void StateEnd()
    {
        GameRes.Release();
        currentManager.Release();
        GameEntity.EntityRelease();
        MyObjectPool.ReleasePool();
        TipsManager.Instance.HideGuideTips();
    }
}

/*
 * Passes start-up and frame updates from TestState to the TestBoard, and late updates to
 * GameEntity.
 */
namespace Ringhold;

/// <summary>Runs the test scene.</summary>
public sealed class TestManager : Singleton<TestManager>, ILateUpdatable
{
    public required TestBoard testBoard { get; init; }

    public void Initialize()
    {
        // Comes before the board, which then sets GameRes.EnemyRemained.
        GameRes.Initialize();
        testBoard.Initialize();
        Log.Info("Test Scene Initialze");
    }

    public void GameUpdate(float dt) => testBoard.SystemUpdate(dt);

    public void LateUpdate() => GameEntity.EntityLateUpdate();
}

/*
 * Fills the static collections of GameEntity in one battle, restarts it and compares the counts
 * with those of the fresh board.
 */
namespace Ringhold.Tests;

public class GameEntityTests
{
    [Fact]
    public void A_restarted_battle_begins_with_nothing_left_from_the_last()
    {
        using var arena = new Arena();
        (int, int, int, int) Board() => (GameEntity.EnemyStructureCollection.Count,
            GameEntity.EnemyStructureForbidCollection.Count, GameEntity.PlaceAllowPoints.Count,
            GameEntity.EnemyCollection.Count);
        var fresh = Board();

        // These four are chosen to change the counts: structures, one of them a forbidden target,
        // a raft and an enemy.
        arena.PutHostile("Chest", 0, 5).IsForbidTarget = true;
        arena.PutHostile("Chest", 3, 5);
        arena.PutObject("Raft", -4, 0);
        arena.Spawn("Grunt", 6);
        arena.Run(0.1f);
        // Without this check the test would also pass on a board that had not changed.
        Assert.NotEqual(fresh, Board());

        GameLoop.Instance.ReloadScene(true);
        arena.Rig.RunUntil(() => !GameLoop.Instance.sceneTransitionr.isLoadingScene, 10);

        Assert.Equal(fresh, Board());
    }
}

/*
 * Plays the test scene through simulated key presses and checks the board through shared game
 * state. xUnit builds a new instance for each test and disposes it afterwards, so the rig starts
 * and ends with the test.
 */
namespace Ringhold.Tests;

public sealed class TestSceneTests : IDisposable
{
    private readonly Rig rig = Rig.StartGame(scene: SceneNames.Test);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Turrets_placed_at_the_pointer_shoot_an_enemy_that_walks_in_and_it_is_removed()
    {
        Press(Key.T, 1.5f, 1);
        Press(Key.T, 1.5f, -1);
        Press(Key.S, 7, 0);
        var places = GameEntity.StructureCollection.Behaviors.Select(structure => structure.Position);
        // The first entry, at the origin, is there without a key press. Rounding absorbs small
        // errors from turning board points into pointer positions.
        Assert.Equal([(0, 0), (1.5, 1), (1.5, -1)], places.Select(at => (Math.Round(at.X, 2), Math.Round(at.Y, 2))));
        Assert.Equal(1, GameEntity.EnemyCollection.Count);
        rig.RunUntil(() => GameEntity.EnemyCollection.Count == 0, 30);
    }

    [Fact]
    public void Every_enemy_can_raze_the_base_and_then_die_and_the_scene_starts_afresh()
    {
        foreach (var row in GameData.ExcelFactory.EnemyExcel.dataArray)
            WaveSystem.SpawnEnemy(row.name, Maths.Direction(row.id * 15) * 3);
        rig.RunUntil(() => GameRes.CenterBase is null, 60);
        rig.Run(3);
        // Copied first, so that deaths cannot disturb the sequence being walked.
        foreach (var enemy in GameEntity.AllEnemies().ToArray())
            enemy.CurrentHealth = 0;
        rig.Run(3);

        rig.RestartBattle();
        Assert.Equal((1, 0), (GameEntity.StructureCollection.Count, GameEntity.EnemyCollection.Count));
        Assert.Empty(rig.Problems);
    }

    private void Press(Key key, float x, float y)
    {
        rig.PointAtBoard(x, y);
        rig.Key(key);
    }
}

/*
 * Plays short scripted waves in an Arena and checks how many enemies come, where they enter and
 * when the battle is won. Each test writes its waves as CSV rows under Header, moves time on with
 * Run, then reads GameRes or the list from RecordEntries. That list is filled by an event, so it
 * has to be requested before the first enemy is due.
 */
namespace Ringhold.Tests;

public class WaveSystemTests
{
    private const string Header = "wave,eventtype,direction,time,last,interval,enemy1=Grunt";

    /// <summary>
    /// The smallest counts do not round away: 1 on difficulty 0 stays 1 and 0.5 on difficulty 1
    /// becomes 1, while 0 sends nothing.
    /// </summary>
    [Theory]
    [InlineData("5", 0, 3)]
    [InlineData("5", 1, 5)]
    [InlineData("5", 2, 7)]
    [InlineData("1", 0, 1)]
    [InlineData("0.5", 1, 1)]
    [InlineData("0", 2, 0)]
    public void A_wave_sends_its_count_scaled_by_the_difficulty_from_its_direction(
        string count, int difficulty, int sent)
    {
        using var arena = new Arena(new() { Waves = [Header, $"1,,90,1,2,1,{count}|99"] }, difficulty: difficulty);
        var entries = RecordEntries();

        arena.Run(0.9f);
        Assert.Equal(0, GameRes.CurrentWave);
        arena.Run(3);

        Assert.Equal(sent, entries.Count);
        Assert.All(entries, entry =>
        {
            Assert.Equal(8, entry.Length(), 0.001f);
            Assert.InRange(entry.Angle(), 60, 120);
        });
    }

    [Fact]
    public void Every_try_at_a_level_meets_the_same_attack()
    {
        static List<Vector2> Try(int seed)
        {
            using var arena = new Arena(new() { Waves = [Header, "1,,0,0,1,0,4|4"] });
            // The two tries use different seeds, so equal lists show that the entry points do not
            // hang on the shared Rng.
            Rng.Seed(seed);
            var entries = RecordEntries();
            arena.Run(1.5f);
            return entries;
        }

        var first = Try(1);
        Assert.Equal(4, first.Distinct().Count());
        Assert.Equal(first, Try(2));
    }

    [Fact]
    public void The_battle_is_won_once_every_wave_has_come_and_every_enemy_from_anywhere_is_dead()
    {
        using var arena = new Arena(new() { Waves = [Header, "1,,0,0,1,0,0|0", "2,Final,0,2,1,2,1|1"] });
        arena.Run(1.5f);
        Assert.Equal((1, GamePeriod.Battle), (GameRes.CurrentWave, GameRes.GamePeriod));

        // The stray comes from no wave, yet it must hold back the win until it is dead too.
        var stray = arena.Dummy(-5);
        arena.Run(3);
        arena.Hit(GameEntity.AllEnemies().Single(enemy => enemy != stray), 999);
        arena.Run(1);
        Assert.Equal(GamePeriod.Battle, GameRes.GamePeriod);

        stray.IsDie = true;
        arena.Rig.Step(2);
        Assert.Equal((GamePeriod.End, true), (GameRes.GamePeriod, GameRes.GameWin));
    }

    private static List<Vector2> RecordEntries()
    {
        var entries = new List<Vector2>();
        GameEvents.onEnemySpawn += enemy => entries.Add(enemy.Position);
        return entries;
    }
}

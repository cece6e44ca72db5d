/*
 * Checks the static helpers of GameData: the clamped difficulty, draws without repeats, seeded
 * directions and the texts for digits and keys. Random results are tested by their properties or
 * by drawing again from the same seed.
 */
namespace Ringhold.Tests;

public class GameDataTests
{
    [Theory]
    [InlineData(5, 2)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void A_difficulty_out_of_bounds_is_clamped(int written, int stored)
    {
        GameData.CurrentDifficulty = written;

        Assert.Equal(stored, GameData.CurrentDifficulty);
    }

    [Theory]
    [InlineData(5, 3, 1)]
    [InlineData(4, 3, 1)]
    [InlineData(3, 5, 0)]
    [InlineData(2, 1, 2)]
    public void Picks_are_distinct_and_too_few_candidates_come_all_in_order(int total, int number, int minIndex)
    {
        // Candidates run from minIndex up to, but not including, total. 5 and 1 leave 1 to 4,
        // enough for three picks; 3 and 0 leave 0, 1, 2 where five are asked, so all three come in
        // order; 2 and 2 leave none.
        var candidates = Enumerable.Range(minIndex, Math.Max(0, total - minIndex)).ToList();
        for (var draw = 0; draw < 20; draw++)
        {
            var picks = GameData.SelectNoRepeat(total, number, minIndex);

            if (candidates.Count < number)
                Assert.Equal(candidates, picks);
            else
                Assert.Equal(number, picks.Distinct().Count(candidates.Contains));
        }
    }

    [Fact]
    public void The_same_seed_draws_the_same_directions_within_the_spread()
    {
        List<Vector2> Draw()
        {
            // Seeding inside the draw makes both runs start from the same state.
            GameData.InitRandom(17);
            return [.. Enumerable.Range(0, 50).Select(_ => GameData.GetRandomDirRange(4, 90, 30))];
        }

        var first = Draw();

        Assert.Equal(first, Draw());
        Assert.All(first, point =>
        {
            Assert.Equal(4, point.Length(), 3);
            // The spread counts to each side of the direction: 90 - 30 = 60 and 90 + 30 = 120,
            // with a little room for float rounding.
            Assert.InRange(point.Angle(), 60 - 0.01f, 120 + 0.01f);
        });
    }

    [Fact]
    public void Digits_become_sprite_tags_and_only_number_keys_have_labels()
    {
        Assert.Equal("<sprite=0>", GameData.NumbetToSpriteConvertor(0));
        // Each digit gets its own tag, the inner zero included.
        Assert.Equal("<sprite=3><sprite=0><sprite=5>", GameData.NumbetToSpriteConvertor(305));
        Assert.Equal("7", GameData.KeycodeToString(Key.Alpha7));
        Assert.Null(GameData.KeycodeToString(Key.Escape));
    }
}

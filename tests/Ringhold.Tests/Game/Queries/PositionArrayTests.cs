/*
 * Checks the searches of PositionArray and the passes of the GameBehaviorCollection it is built
 * from. Sorted fills the shared collection and builds an array over it; the tests then compare
 * searches with a plain look at each pawn, or change the collection and see what the older array
 * still yields. The last tests run the update and removal passes directly.
 */
namespace Ringhold.Tests;

public class PositionArrayTests
{
    private readonly GameBehaviorCollection<Pawn> pawns = new();

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void Searches_agree_with_looking_at_everyone_on_random_boards(float radius)
    {
        // The fixed seed gives the same 500 boards each run, so a failure can be repeated.
        var random = new Random(7);
        for (var board = 0; board < 500; board++)
        {
            // On a coarse grid, so that many share an x.
            Vector2 Spot() => new(random.Next(-16, 17) / 2f, random.Range(-8, 8));
            Pawn[] all = [.. Enumerable.Range(0, random.Next(60))
                .Select(_ => Spot()).Select(at => new Pawn(at.X, at.Y, radius))];
            var array = Sorted(all);
            var (from, range, forbid) = (Spot(), random.Range(0, 6), random.Range(-1, 2));
            float Distance(Pawn pawn) => Vector2.Distance(from, pawn.Position);
            // The plain rule the searches are held to: a pawn is in reach when its centre is
            // nearer than its radius plus the range.
            var inReach = all.Where(pawn => Distance(pawn) < radius + range).ToList();

            var found = array.Collect(new List<Pawn>(), from, range, forbid);

            // Both sides are ordered by distance, because Collect lists its finds in an order of
            // its own. The forbidden distance is measured to the centre, without the radius.
            Assert.Equal(inReach.Where(pawn => Distance(pawn) > forbid).OrderBy(Distance), found.OrderBy(Distance));
            // First may return any pawn in reach, so only membership is checked.
            Assert.True(array.First(from, range) is { } first ? inReach.Contains(first) : inReach.Count == 0);
            // The nearest search gives up on a side by centre distance, so it can be out by up to a radius.
            Assert.Equal(inReach.Count == 0, array.Nearest(from, range) is null);
            if (array.Nearest(from, range) is { } nearest)
                Assert.InRange(Distance(nearest) - inReach.Min(Distance), 0, radius);
        }
    }

    /// <summary>
    /// With radius 1, a range of 5 reaches to 6 and takes the pawn at 5.5, while 4.5 reaches
    /// exactly 5.5 and does not. A pawn at distance 0 passes a limit of -1 but not one of 0, so -1
    /// forbids nothing.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 5, -1, true)]
    [InlineData(5.5f, 4.5f, -1, false)]
    [InlineData(0, 1, -1, true)]
    [InlineData(0, 1, 0, false)]
    public void A_range_reaches_to_the_edge_and_both_limits_are_strict(
        float x, float range, float forbid, bool found) =>
        Assert.Equal(found, Sorted(new Pawn(x, 0, 1)).Collect(new List<Pawn>(), default, range, forbid).Count == 1);

    /// <summary>
    /// Radius 1 and range 2 make a reach of 3. At exactly 3 Nearest still finds the pawn and First
    /// does not; at 3.01 both miss it and at 2.9 both find it.
    /// </summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(3.01f, false, false)]
    [InlineData(2.9f, true, true)]
    public void The_nearest_takes_an_edge_right_at_the_range_and_the_first_does_not(
        float x, bool nearest, bool first)
    {
        var array = Sorted(new Pawn(x, 0, 1));

        Assert.Equal((nearest, first), (array.Nearest(default, 2) is not null, array.First(default, 2) is not null));
    }

    [Fact]
    public void Finds_are_listed_upwards_from_the_finder_and_then_downwards()
    {
        var array = Sorted(new Pawn(-2), new Pawn(2), new Pawn(-1), new Pawn(1));

        // The finder stands at 0: first the larger x going up, then the smaller going down, so
        // each side is listed from near to far.
        Assert.Equal([1, 2, -1, -2], array.Collect(new List<Pawn>(), default, 5, -1).Select(pawn => pawn.Position.X));
    }

    [Fact]
    public void A_collection_that_changed_in_the_frame_yields_the_one_found_or_nothing()
    {
        var (gone, near, far) = (new Pawn(1), new Pawn(2), new Pawn(50));
        var array = Sorted(gone, near, far);

        // Removed after the array was built, so the array and the collection no longer match.
        pawns.Remove(gone);

        Assert.Equal([near], array.Collect(new List<Pawn>(), default, 5, -1));
        // A pawn at 2 is still within the range of 5, yet on a changed collection Nearest gives
        // nothing while Collect gives the one it found.
        Assert.Null(array.Nearest(default, 5));
        array.Clear();
        Assert.Empty(array.Collect(new List<Pawn>(), default, 5, -1));
    }

    [Fact]
    public void A_newcomer_waits_a_frame_and_the_late_pass_asks_everyone_once()
    {
        var newcomer = new Pawn(0) { IsDie = true };
        // Dead pawns stand on both sides of the one that adds the newcomer, so removals happen
        // around a living entry.
        Pawn[] all =
            [new(0) { IsDie = true }, new(0) { Updating = () => pawns.Add(newcomer) }, new(0) { IsDie = true }];
        Sorted(all);

        pawns.GameUpdate(1);
        pawns.CheckRemove();

        Assert.Equal(0, newcomer.Updates);
        Assert.Equal([all[1]], pawns.Behaviors);
        // The newcomer missed the update but is asked in the removal pass of the same frame, and
        // being dead it goes at once. No pawn is skipped or asked twice.
        Assert.All(all.Append(newcomer), pawn => Assert.Equal(1, pawn.Checks));
    }

    [Fact]
    public void The_one_behind_an_entry_that_takes_itself_out_is_asked_a_frame_later()
    {
        var (flyer, dead) = (new Pawn(0), new Pawn(0) { IsDie = true });
        // Taking itself out during its own check moves the dead pawn into the place just visited,
        // so this pass goes by it and the next one removes it.
        flyer.Checking = () => pawns.Remove(flyer);
        Sorted(flyer, dead);

        pawns.CheckRemove();
        Assert.Equal([dead], pawns.Behaviors);
        pawns.CheckRemove();
        Assert.Empty(pawns.Behaviors);
    }

    private PositionArray<Pawn> Sorted(params Pawn[] all)
    {
        // The collection is shared within a test, so each call starts from an empty one.
        pawns.Clear();
        Array.ForEach(all, pawns.Add);
        var array = new PositionArray<Pawn>(pawns);
        // Built only after the pawns are added; a later change to the collection does not rebuild
        // the array.
        array.Build();
        return array;
    }
}

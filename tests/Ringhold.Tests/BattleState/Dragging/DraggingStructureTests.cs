/*
 * Checks that the ghost of a dragged card foretells what the ground will do to the structure. Each
 * test puts things on the board, holds the Cannon card over a point with Hold, reads the marks and
 * the ghost's place, then releases and compares the outcome. The battle has not begun, so no waves
 * interfere.
 */
namespace Ringhold.Tests;

public sealed class DraggingStructureTests : IDisposable
{
    private const int Purse = 500;

    private readonly Arena arena = new(begin: false);

    public DraggingStructureTests()
    {
        arena.Deal("Cannon");
        GameRes.Coin = Purse;
    }

    /// <summary>
    /// Only usable between the press on a card and its release, as no action is held otherwise.
    /// </summary>
    private static DraggingStructure Held => (DraggingStructure)BattleManager.Instance.DraggingHolder.CurrentAction!;

    /// <summary>
    /// The Keep is a structure too and is left out, so an empty result means that the cannon is
    /// gone.
    /// </summary>
    private static Structure[] Built => [.. GameEntity.StructureCollection.Behaviors.Where(s => s is not CenterBase)];

    private Rig Rig => arena.Rig;

    public void Dispose() => arena.Dispose();

    // A cannon, 0.4 in radius, sinks once its middle is within 0.85 of a pond's, is swallowed within 0.9 of quicksand
    // and is pushed off a rock to 0.86. What the ghost showed just before the release is what then happens.
    [Theory]
    [InlineData("Pond", 0.8f, true, false)]
    [InlineData("Pond", 0.9f, false, false)]
    [InlineData("SandSwirl", 0.85f, true, false)]
    [InlineData("SandSwirl", 0.95f, false, false)]
    [InlineData("Rock", 0.3f, false, true)]
    [InlineData("Rock", 0.9f, false, false)]
    public void The_ghost_shows_before_the_drop_whether_the_ground_takes_the_structure_or_moves_it_aside(
        string thing, float offset, bool lost, bool moved)
    {
        arena.PutObject(thing, 3);
        var held = new Vector2(3 + offset, 0);

        var shown = Hold(held);
        Assert.Equal((lost, moved), (Held.lostMark.Active, Held.tether.SceneObject.Active));
        Assert.False(Held.refusedMark!.Active);
        Rig.Release();
        arena.Run(2);

        // The price is paid even when the ground then swallows the structure.
        Assert.True(GameRes.Coin < Purse);
        if (lost)
        {
            Assert.Empty(Built);
            return;
        }

        Assert.Equal(0, Vector2.Distance(shown, Assert.Single(Built).Position), 0.02f);
        // Held 0.3 from the rock, the ghost moves out to 0.86, a shift of 0.56; at 0.9 it stays
        // where it is held.
        Assert.Equal(moved, Vector2.Distance(shown, held) > 0.4f);
    }

    [Fact]
    public void A_structure_that_a_rock_would_push_into_a_pond_is_shown_sinking_beside_the_rock()
    {
        arena.PutObject("Rock", 3);
        arena.PutObject("Pond", 3, -1.4f);

        // The held point is 1.3 from the pond's middle, too far to sink. Pushed off the rock to
        // -0.86, the cannon is only 0.54 from it, within the 0.85 at which it sinks.
        var shown = Hold(new Vector2(3, -0.1f));
        Assert.True(Held.lostMark.Active && Held.tether.SceneObject.Active);
        Assert.Equal(-0.86f, shown.Y, 0.02f);
        Rig.Release();
        arena.Run(2);

        Assert.Empty(Built);
    }

    /// <returns>Where the ghost stands.</returns>
    private Vector2 Hold(Vector2 point)
    {
        // The button stays down on return, so the caller can read the ghost before it calls
        // Release itself.
        Rig.Press(CardPlay.PointOf("CannonSlot"));
        Rig.GlideTo(Camera.Main.WorldToScreen(point));
        return Held.root.Position;
    }
}

/*
 * Drives the board through simulated mouse, wheel and finger input, and checks target marks,
 * selection and the camera. The tests share a fixture: an Arena made for each test, whose Rig
 * sends the input and advances time.
 */
namespace Ringhold.Tests;

public sealed class BoardInputTests : IDisposable
{
    private readonly Arena arena = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each begins two seconds into a fresh battle.
    /// </summary>
    public BoardInputTests() => arena.Run(2);

    private static Camera View => Camera.Main;

    private Rig Rig => arena.Rig;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The press is checked at 0.45 and 1.15 seconds, so the long press must take effect between
    /// the two. The last click, on empty ground, clears the selection.
    /// </summary>
    [Fact]
    public void A_tap_flips_the_priority_mark_and_a_long_press_flips_the_forbidden_mark_once()
    {
        var chest = arena.PutHostile("Chest", 3, 1);
        var point = View.WorldToScreen(chest.Position);

        Rig.Click(point);
        Assert.True(chest.IsPriorTarget);
        Assert.Same(chest, GameRes.SelectableObj);
        Rig.Click(point);
        Assert.False(chest.IsPriorTarget);

        Rig.Press(point);
        Rig.Run(0.45f);
        Assert.False(chest.IsForbidTarget);
        Rig.Run(0.7f);
        Assert.True(chest.IsForbidTarget);
        Rig.Release();

        Rig.Click(View.WorldToScreen(new Vector2(-3, 1)));
        Assert.Null(GameRes.SelectableObj);
    }

    /// <summary>
    /// The first two drags must leave the view at zero. The six that follow pull left and up, so
    /// the view goes right and down until it stops at its bounds.
    /// </summary>
    [Fact]
    public void The_ground_follows_the_mouse_within_bounds_but_not_from_a_press_on_the_interface_nor_in_a_drag()
    {
        var middle = Screen.Size / 2;
        Rig.Drag(CardPlay.PointOf("Coins"), middle);
        BattleManager.Instance.SetDragging(Arena.Card("Collector"));
        Rig.Drag(middle, Vector2.Zero);
        Assert.Equal(Vector2.Zero, View.SceneObject.Position);

        for (var i = 0; i < 6; i++)
            Rig.Drag(middle + new Vector2(300, 0), middle + new Vector2(-100, 300));
        Assert.Equal(new Vector2(10, -10), View.SceneObject.Position);
    }

    [Fact]
    public void Each_move_pans_a_share_of_the_way_and_a_resting_press_holds_the_view()
    {
        var middle = Screen.Size / 2;
        Rig.Press(middle);
        Rig.MoveTo(middle + new Vector2(10, 0));
        var start = View.SceneObject.Position;
        // Both points are measured before the move, because panning changes what ScreenToWorld
        // returns.
        var grabbed = View.ScreenToWorld(middle + new Vector2(10, 0));
        var pointed = View.ScreenToWorld(middle + new Vector2(110, 0));
        Rig.MoveTo(middle + new Vector2(110, 0));
        var panned = View.SceneObject.Position;
        Assert.Equal(start + (grabbed - pointed) * 0.6f, panned);

        Rig.Run(0.5f);
        Assert.Equal(panned, View.SceneObject.Position);
        Rig.Release();
    }

    /// <summary>
    /// Widening the fingers from 100 to 200 pixels takes the size from 15 to 13.5, and a far wider
    /// spread stops at 5.
    /// </summary>
    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_the_same_limits()
    {
        Rig.Wheel(-100);
        Assert.Equal(15, View.OrthographicSize);

        InputFeed.FingerDown(1, new Vector2(400, 600));
        InputFeed.FingerDown(2, new Vector2(500, 600));
        InputFeed.FingerMove(2, new Vector2(600, 600));
        Rig.Step(3);
        Assert.Equal(13.5f, View.OrthographicSize, 0.001f);

        InputFeed.FingerMove(2, new Vector2(1800, 600));
        Rig.Step();
        Assert.Equal(5, View.OrthographicSize);
    }
}

/*
 * Feeds raw events through `InputFeed` and checks what `Input` shows frame by frame. Events wait
 * in the feed until the rig steps, so the number of steps between feeding and asserting is part of
 * what is tested.
 */
namespace Ringhold.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 here = new(100, 200);
    private static readonly Vector2 there = new(700, 300);

    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_click_quicker_than_a_frame_is_seen_as_a_press_and_a_release_in_their_own_places()
    {
        InputFeed.MouseDown(MouseButton.Left, here);
        InputFeed.MouseMove(there);
        InputFeed.MouseUp(MouseButton.Left, there);
        // The first frame stops at the press; the move and the release are left for the next, or
        // the click would be lost.
        rig.Step();
        Assert.True(Input.ButtonDown(MouseButton.Left));
        Assert.Equal(here, Input.PointerPosition);
        rig.Step();
        Assert.Equal((there, TouchPhase.Ended), (Input.Touches[0].Position, Input.Touches[0].Phase));
        rig.Step();
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void The_first_finger_is_the_pointer_and_a_second_only_a_touch()
    {
        // The ids fall, so the order of touches must come from arrival and not from the id.
        InputFeed.FingerDown(7, here);
        InputFeed.FingerDown(3, there);
        InputFeed.FingerMove(3, there * 2);
        rig.Step(3);
        Assert.Equal([new(7, here, TouchPhase.Stationary), new(3, there * 2, TouchPhase.Moved)], Input.Touches);
        Assert.Equal((here, false), (Input.PointerPosition, Input.PointerIsMouse));
    }

    [Fact]
    public void Blocked_input_is_thrown_away_but_a_held_button_is_still_let_go()
    {
        rig.Press(here);
        Input.Blocked = true;
        rig.Release();
        rig.Press(there);
        InputFeed.Wheel(1);
        rig.Key(Key.Space);
        // The pointer's place is still followed while blocked; only the key and the wheel are
        // dropped.
        Assert.Equal((false, 0, there), (Input.KeyDown(Key.Space), Input.Wheel, Input.PointerPosition));
        Input.Blocked = false;
        rig.Step();
        Assert.Empty(Input.Touches);
        Assert.False(Input.KeyDown(Key.Space));
    }
}

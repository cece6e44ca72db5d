/*
 * Checks which node hears the pointer, and in what order. Rig and InputFeed feed in mouse, finger
 * and key input, the router passes it to nodes under the pointer, and each Ear adds its object's
 * name and the event to one shared list. Heard returns that list as text and empties it, so an
 * assertion covers just what happened since the previous call.
 */
namespace Ringhold.Tests;

public sealed class PointerRoutingTests : IDisposable
{
    /// <summary>
    /// The middle of the 1920 by 1080 canvas, where nodes without an anchor of their own are
    /// placed.
    /// </summary>
    private static readonly Vector2 centre = new(960, 540);
    private static readonly Vector2 nowhere = new(10, 10);

    private readonly Rig rig = new();
    private readonly List<string> heard = [];
    private readonly Canvas canvas = Scene.Add(new Canvas("Canvas"));

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_press_goes_to_the_nearest_taker_and_is_a_click_only_if_released_there()
    {
        // The icon lies in front but handles entering alone, so the press passes up to inner, its
        // nearest ancestor that takes one.
        var hoverOnly = new UiNode("Icon").Sized(50, 50).With(new PointerEvents(enter: () => heard.Add("icon")));
        canvas.With(Listener("outer", 400).With(Listener("inner", 200).With(hoverOnly)));

        rig.Click(centre);
        Assert.Equal("icon, inner enter, outer enter, inner down, inner up, inner click", Heard());

        // 150 to the right is outside inner, which reaches 100 from the centre, but still inside
        // outer, which reaches 200. So outer hears no exit, and inner gets its release without a
        // click.
        rig.Drag(centre, centre + new Vector2(150, 0));
        Assert.Equal("inner down, inner exit, inner up", Heard());
    }

    [Fact]
    public void The_front_canvas_wins_unless_a_group_or_a_mask_lets_the_pointer_through()
    {
        var (front, group) = (Listener("front", 200), new CanvasGroup());
        var mask = new UiNode("Mask") { MasksChildren = true }.Sized(100, 100).With(front).With(group);
        Scene.Add(new Canvas("Front", 5).With(mask));
        var back = Listener("back", 200);
        Scene.Add(new Canvas("Back", 1).With(back));

        Assert.Equal([front, back], UiRaycast.All(centre));
        // 70 from the centre is past the edge of the mask, at 50, yet within the back node, which
        // reaches 100. The front node would reach it too if the mask did not cut it off.
        Assert.Equal(back, UiRaycast.Top(centre + new Vector2(70, 0)));
        group.BlocksPointer = false;
        Assert.Equal(back, UiRaycast.Top(centre));
    }

    [Fact]
    public void A_click_that_destroys_its_target_stays_on_the_interface_and_ends_the_hover()
    {
        var target = canvas.AddChild(Listener("a", 200));
        target.Get<Ear>().Clicked = target.Destroy;

        rig.Click(centre);
        // The target is already destroyed here, but the click still counts as one on the interface
        // until the next step.
        Assert.True(PointerRouter.IsOverInterface);
        rig.Step();
        Assert.False(PointerRouter.IsOverInterface);
        Assert.Equal("a enter, a down, a up, a click, a exit", Heard());
    }

    [Fact]
    public void A_finger_hovers_only_while_down_and_blocking_input_calls_a_press_off()
    {
        canvas.With(Listener("a", 200));
        // No step runs between down and up, so a tap this short must still give the full sequence,
        // and the hover ends with it.
        InputFeed.FingerDown(1, centre);
        InputFeed.FingerUp(1, centre);
        rig.Step(3);
        Assert.Equal("a enter, a down, a up, a click, a exit", Heard());

        rig.Press(centre);
        Input.Blocked = true;
        rig.Release();
        // Blocking ends the hover before the release arrives, so the up comes after the exit and
        // no click follows.
        Assert.Equal("a enter, a down, a exit, a up", Heard());
    }

    [Fact]
    public void A_drag_on_a_child_scrolls_instead_of_clicking_and_glides_no_further_than_the_ends()
    {
        var content = Listener("item", 300).Tall(1000).Docked(Anchor.Top);
        canvas.With(new UiNode("View").Sized(300, 300).With(content).With(new ScrollView { Content = content }));

        // A movement this small still counts as a click; the one of 100 below becomes a scroll.
        rig.Drag(centre, centre + new Vector2(3, 5));
        Assert.Contains("click", Heard());

        rig.Drag(centre, centre + new Vector2(20, 100));
        Assert.DoesNotContain("click", Heard());
        rig.Run(2);
        Assert.Equal(0, content.LocalX);
        // The pointer moved 100, so reaching at least 150 shows the content gliding on after
        // release.
        Assert.InRange(content.LocalY, 150, 250);

        rig.Wheel(-30);
        rig.Run(2);
        // The content is 1000 tall in a view of 300, so it can scroll by 700 at most.
        Assert.Equal(700, content.LocalY, 0.01f);
        rig.Drag(centre, centre with { Y = -2000 });
        Assert.Equal(0, content.LocalY, 0.01f);
    }

    [Fact]
    public void An_input_takes_typing_only_between_a_press_on_it_and_a_press_elsewhere()
    {
        canvas.With(Layouts.Kit.InputField(300, new Text("Hint"), out var input));

        rig.Type("x");
        rig.Click(centre);
        rig.Type("1-23");
        rig.Key(Key.Backspace);
        rig.Click(nowhere);
        rig.Type("y");

        // The x comes before the field has focus and the y after it has lost it. Backspace takes
        // the 3 off 1-23.
        Assert.Equal("1-2", input.Value);
    }

    private UiNode Listener(string name, float size) => new UiNode(name).Sized(size, size).With(new Ear(heard));

    private string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    private sealed class Ear(List<string> heard) : Component, IPointerEnterHandler, IPointerExitHandler,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public Action? Clicked { get; set; }

        public void OnPointerEnter(PointerEvent e) => Note("enter");

        public void OnPointerExit(PointerEvent e) => Note("exit");

        public void OnPointerDown(PointerEvent e) => Note("down");

        public void OnPointerUp(PointerEvent e) => Note("up");

        public void OnPointerClick(PointerEvent e)
        {
            Note("click");
            // Runs after the note is made, so the click is on record even when the action destroys
            // this object.
            Clicked?.Invoke();
        }

        private void Note(string what) => heard.Add($"{SceneObject.Name} {what}");
    }
}

/*
 * Checks the interface's basic controls: buttons, a click-through overlay, tabs and windows. Each
 * test builds its controls on a shared canvas and works them through Rig's simulated pointer.
 * Time.Scale is zero throughout, so animations and holds must run on unscaled time.
 */
using Ringhold.Layouts;

namespace Ringhold.Tests;

public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// The middle of a 1920 by 1080 screen, where a control lands when it is given no position.
    /// </summary>
    private static readonly Vector2 centre = new(960, 540);

    private readonly Rig rig = new();
    /// <summary>
    /// Field initialisers run in order, so the rig exists before the canvas joins the scene.
    /// </summary>
    private readonly Canvas canvas = Scene.Add(new Canvas("Canvas"));

    public ControlTests()
    {
        canvas.Add(new Sound { bgs = [], effects = [] });
        // Menus are used while the game is paused.
        Time.Scale = 0;
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Sliding 300 away cancels a click on release but not one on press. With holding on, 0.3
    /// seconds is still a click, while 1.2 fires the hold and suppresses the click.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.6f, 0, "up click")]
    [InlineData(false, false, 0.1f, 300, "up")]
    [InlineData(true, false, 0.1f, 0, "click up")]
    [InlineData(true, false, 0.1f, 300, "click up")]
    [InlineData(false, true, 0.3f, 0, "up click")]
    [InlineData(false, true, 1.2f, 0, "hold up")]
    public void A_button_clicks_or_holds_once(bool onPress, bool holds, float seconds, float slide, string expected)
    {
        var heard = new List<string>();
        var button = canvas.AddChild(Kit.IconButton(Glyphs.Play, () => heard.Add("click")));
        (button.Controller.IsDownClick, button.Controller.DetectLongHold) = (onPress, holds);
        button.Controller.longHoldEvent += () => heard.Add("hold");

        rig.Press(centre);
        rig.Run(seconds);
        Assert.Equal(new Vector2(1.2f, 0.9f), button.LocalScale);
        rig.MoveTo(centre + new Vector2(slide, 0));
        // Marks the moment of release in the list, so the order of the words shows which events
        // came before it.
        heard.Add("up");
        rig.Release();
        // Takes the pointer off the button, so the last scale is that of one neither pressed nor
        // pointed at.
        rig.MoveTo(Vector2.Zero);
        rig.Run(0.2f);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(Vector2.One, button.LocalScale);
    }

    [Fact]
    public void A_permeable_overlay_passes_clicks_to_its_target_and_to_nothing_else()
    {
        var heard = new List<string>();
        var target = canvas.AddChild(Kit.IconButton(Glyphs.Play, () => heard.Add("target")).At(-200, 0));
        var other = canvas.AddChild(Kit.IconButton(Glyphs.Play, () => heard.Add("other")).At(200, 0));
        var overlay = canvas.AddChild(new UiNode("Overlay").Stretched());
        var permeter = overlay.Add(new EventPermeter { m_Target = target, eventPermeaterMask = overlay });
        rig.Step();

        rig.Click(other.Position);
        rig.Click(target.Position);
        // The other button was clicked first, so a leak through the overlay would show in the
        // list.
        Assert.Equal(["target"], heard);

        // Without a new target it keeps its old one, and the overlay stays hidden.
        overlay.Active = false;
        permeter.SetTarget(null);
        Assert.Equal((false, target), (overlay.Active, permeter.m_Target));

        // A new target shows the overlay again and replaces the old one, whose click is now
        // blocked.
        permeter.SetTarget(other);
        rig.Step();
        rig.Click(target.Position);
        rig.Click(other.Position);
        Assert.Equal((true, "target other"), (overlay.Active, string.Join(' ', heard)));
    }

    [Fact]
    public void One_tab_is_chosen_at_a_time_and_shows_it_even_if_chosen_while_hidden()
    {
        var (group, choices) = (new ToggleGroup(), 0);
        var row = canvas.AddChild(Kit.Row(10,
            Kit.Tab(Kit.Plain("A"), group, isOn: true).As(out var first),
            Kit.Tab(Kit.Plain("B"), group, () => choices++).As(out var second)));
        rig.Step();

        rig.Click(second.Position);
        // Clicking the chosen tab again must neither turn it off nor run its callback, so the
        // count stays at 1.
        rig.Click(second.Position);
        Assert.Equal((1, false, true), (choices, Lit(first), Lit(second)));

        row.Active = false;
        // Chosen while its row is inactive, the tab must still look chosen once the row returns.
        first.Toggle.IsOn = true;
        row.Active = true;
        // A tab that cannot be used ignores the click, so the first stays lit and the count does
        // not rise.
        second.Toggle.Interactable = false;
        rig.Click(second.Position);
        rig.Step();
        Assert.Equal((1, true, false), (choices, Lit(first), Lit(second)));

        static bool Lit(KitToggle tab) => tab.Controller.toggleChild.Active;
    }

    [Fact]
    public void A_window_rises_lingers_while_it_fades_and_survives_being_reopened_at_once()
    {
        var window = new KitWindow(Kit.Plain("Title"), 600);
        var panel = window.RunBy(new BareWindow());
        canvas.With(window);
        panel.Initialize();
        // Read before the window is shown, as the base for the 40 units it rises.
        var rest = window.Frame.LocalY;

        panel.Show();
        panel.Hide();
        // Reopened before any time passes, so the closing begun by Hide must not switch the window
        // off later.
        panel.Show();
        rig.Run(0.5f);
        Assert.Equal((true, 1, rest + 40), (panel.IsActive, panel._canvasGroup.Alpha, window.Frame.LocalY));

        rig.Click(window.CloseButton.Position);
        rig.Run(0.1f);
        Assert.True(panel.IsActive);
        // While it fades the window is still active, but it must no longer catch the pointer.
        Assert.False(PointerRouter.IsOverInterface);
        // Brings the time since the click to 0.25 seconds, by which the fade has ended.
        rig.Run(0.15f);
        Assert.False(panel.IsActive);
    }

    /// <summary>
    /// Adds nothing of its own, so the test sees only the behaviour that comes with IWindowPanel.
    /// </summary>
    private sealed class BareWindow : IWindowPanel;
}

/*
 * Drives the whole game through key presses and checks what each Esc closes: in a battle, on the
 * map and before the first wave. Each test stacks up several things, then presses Esc once per
 * layer and looks at what is left. Short runs between the presses let fades finish, except where a
 * press during a fade is the point.
 */
namespace Ringhold.Tests;

/// <summary>Esc closes what lies on top, one thing a press, and pauses only over nothing.</summary>
public sealed class EscapeKeyTests
{
    private static TipsManager Tips => TipsManager.Instance;

    [Fact]
    public void In_a_battle_a_dialog_then_the_settings_then_the_pause_close_each_as_its_own_button_would()
    {
        using var rig = Rig.StartGame(level: "1-3", language: "en");
        var pause = BattleManager.Instance.UiGamePause;
        // This press opens the pause, from which the settings and then the reset dialog are
        // reached.
        rig.Key(Key.Escape);
        rig.Choose("SETTINGS", "SETTING_RESETDATA");
        var clicks = 0;
        // Listening starts only here, so the clicks that opened the dialog are not counted.
        Mixer.ClipStarted += (_, clip) => clicks += clip.Name == "Sound_Button" ? 1 : 0;

        (bool Dialog, bool Settings, bool Paused)[] seen = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            // The four presses in turn close the dialog, the settings and the pause, and then open
            // the pause again.
            rig.Key(Key.Escape);
            rig.Run(0.3f);
            return (Tips.confirmPanel.IsActive, Tips.uiSetting.IsActive, pause.IsActive && GameRes.IsPaused);
        })];

        Assert.Equal([(false, true, true), (false, false, true), (false, false, false), (false, false, true)], seen);
        // The dialog was answered no, and the last press opened the pause without a click.
        Assert.Equal((3, false), (clicks, GameLoop.Instance.sceneTransitionr.isLoadingScene));
    }

    [Fact]
    public void On_the_map_a_tip_goes_before_its_window_and_only_then_does_the_menu_open()
    {
        using var rig = Rig.StartGame(SceneNames.Menu, level: "1-6", language: "en");
        rig.SkipAnnouncements();
        var (handbook, menu) = (MenuManager.Instance.uiHandbook, MenuManager.Instance.uiMenuPause);
        rig.ClickTagged("BookBtn");
        rig.Run(0.5f);
        var entry = handbook.blueprintParent.Children.First(child => child.Get<HandbookEntry>().isUnlock);
        // The pointer stays on the entry, so it is the key and not a move away that hides the tip.
        rig.MoveTo(entry.Position);
        Assert.True(Tips.slotTips.IsShown);

        rig.Key(Key.Escape);
        // Checked without letting time pass: the tip is gone and the handbook has not begun to
        // close.
        Assert.Equal((false, true), (Tips.slotTips.IsShown, handbook.IsOpen));
        rig.Key(Key.Escape);
        rig.Run(0.3f);
        Assert.Equal((false, false), (handbook.IsActive, menu.IsActive));
        rig.Key(Key.Escape);
        Assert.True(menu.IsActive);
        rig.Key(Key.Escape);
        Assert.False(menu.IsActive);
    }

    [Fact]
    public void Before_a_battle_the_raised_catalogue_goes_down_first_and_a_window_closing_is_passed_over()
    {
        using var rig = Rig.StartGame(level: "1-1", language: "en");
        var slotBar = BattleManager.Instance.UiSlot;
        rig.OpenCatalogue();
        rig.Key(Key.Escape);
        Assert.Equal((false, false), (slotBar.IsShowing, GameRes.IsPaused));

        // A second press while the guide book fades out is the pause's, not the book's again.
        rig.Key(Key.Escape);
        rig.Choose("GUIDEBOOK");
        rig.Key(Key.Escape);
        // No time passes between the two presses. The first starts closing the book, and the
        // second has to reach the pause below and let the game go on.
        rig.Key(Key.Escape);
        Assert.Equal((false, false), (Tips.uiGuideBook.IsOpen, GameRes.IsPaused));
    }
}

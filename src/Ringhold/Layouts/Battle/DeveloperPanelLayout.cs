/*
 * Builds a canvas with an opening button and a window of test tools, and puts the UITest that
 * answers them on it. Fields and buttons are made first, since UITest takes them, and the buttons
 * are wired once it exists. Restart alone is passed in directly, its handler being static.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The developer's panel and the button that opens it. Both exist in test mode only.</summary>
internal static class DeveloperPanelLayout
{
    /// <summary>
    /// Whole percents, so that one number gives both the tab's label and its speed.
    /// </summary>
    private static readonly int[] speedPercents = [10, 100, 500, 1000];

    public static UITest Build()
    {
        var speeds = new ToggleGroup();
        var open = IconButton(Glyphs.Settings, tone: Tone.Plum, size: 72).Anchored(Anchor.TopRight, -310, -64);
        var window = new KitWindow("TEST_TITLE", 760,
            Row(16,
                InputField(300, Label("TEST_LEVEL"), out var level),
                Button("TEST_LOAD").As(out var load)),
            Row(16,
                InputField(300, Label("TEST_AMOUNT"), out var money),
                Button("TEST_ADD", icon: Art.Sprite("drops/Crystal")).As(out var add)),
            Row(12, [.. speedPercents.Select(percent => SpeedTab(percent, speeds))]),
            Button("PAUSE_RESTART", UITest.OnRestartLevelBtnClick, icon: Glyphs.Restart).Wide(400));

        // The testPanel is the window's root child only, so the opening button stays outside it.
        var panel = new Canvas("UITest", 48).With(open, window).Add(new UITest
        {
            testPanel = window.Child(IUserInterface.RootName),
            closeBtn = window.CloseButton.Controller,
            levelInput = level,
            moneyInput = money,
        });
        open.OnClick(panel.OnTestBtnClick);
        window.CloseButton.OnClick(panel.OnCloseBtnClick);
        load.OnClick(panel.OnLoadLevelBtnClick);
        add.OnClick(panel.OnGetMoneyBtnClick);
        return panel;
    }

    private static KitToggle SpeedTab(int percent, ToggleGroup group)
    {
        var tab = Tab(Plain(percent.Plain() + "%"), group).Wide(150);
        // 500 becomes a speed of 5. Dividing by 100f matters: whole-number division would turn 10
        // percent into 0.
        tab.Toggle.ValueChanged += tab.Add(new SpeedToggle { setSpeed = percent / 100f }).OnToggle;
        return tab;
    }
}

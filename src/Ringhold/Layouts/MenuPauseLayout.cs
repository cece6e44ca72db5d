/*
 * Builds the pause panel as a canvas of its own that starts hidden, with a dimmer behind a column
 * of buttons. The UIMenuPause made here handles the clicks, some through static methods.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The pause panel that the title and the map share.</summary>
internal static class MenuPauseLayout
{
    private const float ButtonWidth = 440;

    /// <param name="offersTitle">Whether it has a button back to the title.</param>
    public static UIMenuPause Build(bool offersTitle)
    {
        // Made without a handler, because the panel needs this button's controller and the handler
        // needs the panel. The click is attached once both exist.
        var resume = Button("PAUSE_CONTINUE", tone: Tone.Gold, icon: Glyphs.Play).Wide(ButtonWidth);
        var panel = new UIMenuPause { continueBtn = resume.Controller };
        resume.OnClick(panel.ContinueBtnClick);
        var toTitle = Button("MENU_TOTITLE", UIMenuPause.OnReturBtnClick, icon: Glyphs.Home).Wide(ButtonWidth);
        // Without the offer the button is still built and placed in the column, but inactive.
        toTitle.Active = offersTitle;
        var frame = Panel(ButtonWidth + 88).AsColumn(16, new Insets(44, 80, 44, 54)).With(
            resume,
            Button("GUIDEBOOK", panel.OnBattleBookBtnClick, icon: Glyphs.Book).Wide(ButtonWidth),
            Button("SETTINGS", panel.OnSettingBtnClick, icon: Glyphs.Settings).Wide(ButtonWidth),
            toTitle,
            Button("QUITGAME", UIMenuPause.OnQuitGameBtnClick, Tone.Red, Glyphs.Close).Wide(ButtonWidth),
            Ribbon(Title("MENU_TITLE")).Anchored(Anchor.Top, 0, -8));
        return new Canvas("UIMenuPause", 60).Rooted(shown: false, Dimmer(), frame).Add(panel);
    }
}

using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>The pause panel. It stands to one side of a thin veil that lets the pointer through to the board.</summary>
internal static class PauseLayout
{
    private const float ButtonWidth = 400;

    public static UIGamePause Build()
    {
        var veil = new PauseVeil("Veil") { Color = Palette.Dim.WithAlpha(0.4f), RaycastTarget = true }.Stretched();
        var frame = Panel(ButtonWidth + 72).AsColumn(16, new Insets(36, 76, 36, 46))
            // Hung from the top, clear of the controls there, however many lines the hint below takes.
            .Docked(Anchor.TopRight, -40, -166).With(
            Button("PAUSE_CONTINUE", tone: Tone.Gold, icon: Glyphs.Play).Wide(ButtonWidth).As(out var resume),
            Button("PAUSE_RESTART", UIGamePause.RestartBtnClick, icon: Glyphs.Restart).Wide(ButtonWidth),
            Button("GUIDEBOOK", UIGamePause.OnBattleBookBtnClick, icon: Glyphs.Book).Wide(ButtonWidth),
            Button("SETTINGS", UIGamePause.OnSettingBtnClick, icon: Glyphs.Settings).Wide(ButtonWidth),
            Button("BATTLE_TOMAP", UIGamePause.ReturnBtnClick, Tone.Red, Glyphs.Map).Wide(ButtonWidth),
            Label("PAUSE_HINT", 24).Colored(Palette.Muted).Wide(ButtonWidth),
            Ribbon(Title("PAUSE_TITLE")).Anchored(Anchor.Top, 0, -8));

        var panel = new Canvas("UIGamePause", 40).Rooted(shown: false, veil, frame)
            .Add(new UIGamePause { continueBtn = resume.Controller });
        resume.OnClick(panel.ContinueBtnClick);
        return panel;
    }
}

/*
 * Builds the messages that come up over the game. Each method lays out empty texts, catches them
 * through As, and hands them to the controller that fills them in later. The banner and the notice
 * are wrapped by FadedBy, the achievement gets a canvas group of its own, and the dialog is a
 * KitWindow run by its ConfirmPanel.
 */
using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>What tells the player something and goes away: the banner, the two notices and the dialog.</summary>
internal static class NoticeLayouts
{
    /// <summary>The orcs' ragged red cloth, as wide as its words need.</summary>
    public static Image WarBanner(Text words) =>
        new Image("WarBanner", Art.Sprite("ui/tips/WarBanner")).Sized(0, 150).AsRow(0, new Insets(190, 0, 190, 10))
            .With(words);

    public static BattleTips Banner()
    {
        // The text wraps at 1000, so with 190 of padding on either side the cloth grows to 1380 at
        // most.
        var banner = WarBanner(Plain("", 60).AtMost(1000).As(out var text)).Anchored(Anchor.Top, 0, -250);
        return new UiNode("BattleTips").Stretched().With(banner)
            .FadedBy(new BattleTips { tipsText = text, rect = banner });
    }

    public static PopTips Notice()
    {
        // Starts at no size and takes its size from the row: at most 24 + 48 + 14 + 1000 + 34 =
        // 1120 wide.
        var frame = new Image("PopTips", PreviewLayouts.Plate).Sized(0, 0).AsRow(14, new Insets(24, 18, 34, 26))
            .With(Icon(Glyphs.Info, 48), Plain("", 34).Colored(Palette.Gold).AtMost(1000).As(out var text))
            .Anchored(Anchor.Center, 0, 160);
        return frame.FadedBy(new PopTips { text = text, frameRect = frame });
    }

    public static AchTips Achievement()
    {
        // The width of 316 is what the panel leaves: 476 less 40 of padding, the star's 96 and a
        // gap of 14 is 326.
        var words = Column(2,
            Plain("", 30).Colored(Palette.Gold).Aligned(Anchor.Left).Wide(316).As(out var name),
            Plain("", 24).Aligned(Anchor.Left).Wide(316).As(out var description));
        var frame = Panel(476).AsRow(14, new Insets(20, 24, 20, 34))
            .With(Icon((Sprite?)null, 96).As(out var star), words)
            .Anchored(Anchor.TopRight, 0, -230);
        return frame.Named("AchTips").Add(new AchTips
        {
            root = frame,
            canvasGroup = frame.Add(new CanvasGroup()),
            stars = [Art.Sprite("icons/other/Star1"), Art.Sprite("icons/other/Star2"), Art.Sprite("icons/other/Star3")],
            achIcon = star,
            achNameText = name,
            achDes = description,
        });
    }

    public static ConfirmPanel Dialog()
    {
        var window = new KitWindow("TIPS_CONFIRMTITLE", 840,
            Plain("", 36).Wide(720).As(out var question),
            Row(32, Button(Plain()).As(out var cancel), Button(Plain(), tone: Tone.Red).As(out var confirm)));
        // The question is meant to be answered by one of the two buttons, so the window's own
        // close button is switched off.
        window.CloseButton.Active = false;
        var dialog = window.RunBy(new ConfirmPanel
        {
            mainText = question,
            confirmText = confirm.Label,
            cancelText = cancel.Label,
            confirmBtn = confirm.Controller,
            cancelBtn = cancel.Controller,
        });
        // Esc answers no.
        dialog.closeControl = cancel.Controller;
        return dialog;
    }
}

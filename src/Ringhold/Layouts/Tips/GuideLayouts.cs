using static Ringhold.Layouts.Kit;

namespace Ringhold.Layouts;

/// <summary>What the tutorial speaks through: its card, its arrow and its spotlight.</summary>
internal static class GuideLayouts
{
    public static GuideTips Lesson()
    {
        var frame = Card().AsColumn(18, new Insets(28, 26, 28, 34)).With(
            Patch(Palette.Ink, 788, 452).With(new VideoPlayer("Video").Sized(768, 432).As(out var video))
                .As(out var videoFrame),
            Row(22,
                Icon("ui/tips/Steward", 116).As(out var steward),
                Plain("", 30).Inked().Aligned(Anchor.Left).Wide(720).As(out var text),
                IconButton(Glyphs.Tick, tone: Tone.Gold).Tagged(GuideTips.ConfirmTag).As(out var confirm)));
        var tips = frame.Named("GuideTips")
            .FadedBy(new GuideTips
            {
                guideText = text,
                frame = frame,
                videoFrame = videoFrame,
                videoPlayer = video,
                confirm = confirm,
                steward = steward,
                keepClearTags =
                    [UIBattle.LevelPanelTag, UIBattle.WaveBarTag, UIBattle.SpeedButtonTag, UIBattle.SettingButtonTag],
            });
        confirm.OnClick(tips.ConfirmBtnClick);
        return tips;
    }

    public static GuideArrow Arrow()
    {
        // Its tip comes well in from the corner that it stands at, so that it also meets the first card of a list
        // inside the list's margin. Where its head would cover a neighbour, the arrow takes the other corner.
        var downwards = Icon("ui/tips/Arrow", 96).At(9, 9);
        var upwards = Icon("ui/tips/Arrow", 96).At(42, -42);
        upwards.LocalScale = new Vector2(1, -1);
        var arrows = new UiNode("Arrows").With(downwards, upwards);
        var frame = Card().AsRow(14, new Insets(20, 18, 28, 28))
            .With(Icon("ui/tips/Steward", 84).As(out var steward),
                Plain("", 30).Inked().Aligned(Anchor.Left).AtMost(500).As(out var text));
        frame.RaycastTarget = false;
        var root = new UiNode("GuideArrow").With(frame, arrows);
        return root.FadedBy(new GuideArrow
        {
            root = root,
            frame = frame,
            guideText = text,
            steward = steward,
            arrows = arrows,
            guideArrowBottomLeft = downwards,
            guideArrowUpperLeft = upwards,
            keepClearTags = ["ChooseCardsBtn", "StartBattleBtn"],
            keepBesideTags = ["Coins", "Population"],
        });
    }

    public static RectMaskController Spotlight()
    {
        var mask = new GuideMaskWithHole("Mask") { Color = Palette.Dim.WithAlpha(0.6f), RaycastTarget = true };
        return new UiNode("Spotlight").Stretched().With(mask.Stretched().Hidden())
            .Add(new RectMaskController { maskImg = mask });
    }
}

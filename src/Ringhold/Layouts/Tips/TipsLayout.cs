namespace Ringhold.Layouts;

/// <summary>The canvas that lies over every scene, with its tips, notices and shared windows.</summary>
internal static class TipsLayout
{
    public static SceneObject Build()
    {
        var canvas = new Canvas("Tips", 80);
        var overlays = canvas.AddChild(new UiNode("BattleOverlays").Stretched());

        // Each is drawn over those made before it. The banner stands over the spotlight's gloom, which would dim the
        // news of a wave that comes while a lesson shows.
        var spotlight = overlays.Holding(GuideLayouts.Spotlight());
        var battleTips = overlays.Holding(NoticeLayouts.Banner());
        var guideArrow = overlays.Holding(GuideLayouts.Arrow());
        var guideTips = overlays.Holding(GuideLayouts.Lesson());
        // A press that the spotlight takes points the player back to what the arrow asks for.
        spotlight.maskImg.Add(new PointerEvents(click: guideArrow.Nudge));
        var guideBook = canvas.Holding(GuideBookLayout.Build());
        var settings = canvas.Holding(SettingsLayout.Build());
        var confirmPanel = canvas.Holding(NoticeLayouts.Dialog());
        return canvas.With(new TipsManager
        {
            battleOverlays = overlays.Add(new CanvasGroup()),
            battleTips = battleTips,
            rectMaskController = spotlight,
            guideArrow = guideArrow,
            guideTips = guideTips,
            confirmPanel = confirmPanel,
            uiSetting = settings,
            uiGuideBook = guideBook,
            windows = [guideBook, settings, confirmPanel],
            stringTips = canvas.Holding(PreviewLayouts.Words()),
            slotTips = canvas.Holding(PreviewLayouts.CardTip()),
            enemyTips = canvas.Holding(PreviewLayouts.EnemyTip()),
            enemyStructureTips = canvas.Holding(PreviewLayouts.EnemyStructureTip()),
            achTips = canvas.Holding(NoticeLayouts.Achievement()),
            popTips = canvas.Holding(NoticeLayouts.Notice()),
        });
    }

    /// <summary>Puts a tip on its node, with the group that fades it.</summary>
    public static T FadedBy<T>(this UiNode node, T tips) where T : Tips => node.With(new CanvasGroup()).Add(tips);
}

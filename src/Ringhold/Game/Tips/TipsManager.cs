namespace Ringhold;

/// <summary>The one way to every tip, notice and shared window. It lies over all scenes, for the whole run.</summary>
public sealed class TipsManager : Singleton<TipsManager>
{
    /// <summary>How far above its target a tip opens, unless the caller knows better.</summary>
    public const float UpDistance = 50;

    private const float SaveFailedTime = 6;
    private const float SaveTroublesTime = 12;

    private PreviewTips[] previews = [];

    public required StringTips stringTips { get; init; }

    public required PopTips popTips { get; init; }

    public required SlotTips slotTips { get; init; }

    public required EnemyTips enemyTips { get; init; }

    public required GuideTips guideTips { get; init; }

    public required AchTips achTips { get; init; }

    public required BattleTips battleTips { get; init; }

    public required GuideArrow guideArrow { get; init; }

    public required RectMaskController rectMaskController { get; init; }

    public required EnemyStructureTips enemyStructureTips { get; init; }

    public required ConfirmPanel confirmPanel { get; init; }

    public required UISetting uiSetting { get; init; }

    public required UIGuideBook uiGuideBook { get; init; }

    /// <summary>The banner and the tutorial, which step aside for the pause and end panels beneath them.</summary>
    public required CanvasGroup battleOverlays { get; init; }

    /// <summary>Every window of the layer, from the back to the front.</summary>
    public required IWindowPanel[] windows { get; init; }

    public void Initialize()
    {
        previews = [stringTips, slotTips, enemyTips, enemyStructureTips];
        // The settings first: they put the stored language in place before anything else is set up.
        uiSetting.Initialize();
        uiGuideBook.Initialize();
        foreach (var window in windows.Except([uiSetting, uiGuideBook]))
            window.Initialize();

        GameSave.Instance.SaveFailed += () =>
            ShowPopTips(GameMultiLang.GetTraduction("TIPS_SAVEFAILED"), SaveFailedTime);
        GameSave.Instance.AchievementsEarned += ShowAchTips;
        GameEvents.onBattleStart += HidePreviews;
        GameEvents.onBattlePause += OnBattlePause;
        // A blank line between troubles keeps each one readable when several come at once.
        if (string.Join("\n\n", GameSave.Instance.DescribeTroubles()) is { Length: > 0 } troubles)
            ShowPopTips(troubles, SaveTroublesTime);
    }

    /// <summary>Takes away all that belongs to a scene that is ending.</summary>
    public void Clear()
    {
        foreach (var tips in (Tips[])[.. previews, popTips, guideTips, battleTips, guideArrow])
            tips.Dismiss();
        foreach (var window in windows.Where(window => window.IsActive))
            window.Hide();
        achTips.Dismiss();
        HideRectMask();
        ShowBattleOverlays(true);
    }

    /// <param name="text">Already translated.</param>
    /// <param name="isWorldTr">The target is on the board, and not in the interface.</param>
    public void ShowStringTips(string text, SceneObject target, bool isWorldTr, float upDis = UpDistance)
    {
        stringTips.verticalText.Value = text;
        ShowAlone(stringTips, target, isWorldTr, upDis);
    }

    public void ShowStringTipsByCamera(string text, SceneObject target) =>
        ShowStringTips(text, target, IsInWorld(target));

    public void HideStringTips() => stringTips.Hide();

    public void ShowSlotTips(
        SlotDataExcel.SheetData row, SceneObject target, bool showCost, bool isWorldTr, float upDis = UpDistance)
    {
        slotTips.SetTips(row, showCost);
        ShowAlone(slotTips, target, isWorldTr, upDis);
    }

    public void ShowSlotTipsByCamera(SlotDataExcel.SheetData row, SceneObject target, bool showCost) =>
        ShowSlotTips(row, target, showCost, IsInWorld(target));

    public void ShowSlotTipsByFinalSlotData(
        FinalSlotData data, SceneObject target, bool showCost, bool isWorldTr, float upDis = UpDistance)
    {
        slotTips.SetTips(data, showCost);
        ShowAlone(slotTips, target, isWorldTr, upDis);
    }

    public void HideSlotTips() => slotTips.Hide();

    public void ShowEnemyTips(EnemyExcel.SheetData row, SceneObject target, bool isWorldTr, float upDis = UpDistance)
    {
        enemyTips.SetTips(row);
        ShowAlone(enemyTips, target, isWorldTr, upDis);
    }

    public void ShowEnemyTipsByCamera(EnemyExcel.SheetData row, SceneObject target) =>
        ShowEnemyTips(row, target, IsInWorld(target));

    public void HideEnemyTips() => enemyTips.Hide();

    public void ShowEnemyStructureTips(EnemyStructure structure, float upDis = UpDistance)
    {
        enemyStructureTips.SetTips(structure.EStructureData);
        ShowAlone(enemyStructureTips, structure.SceneObject, isWorldTr: true, upDis);
    }

    public void ShowEnemyStructureTipsByCamera(EStructureExcel.SheetData row, SceneObject target)
    {
        enemyStructureTips.SetTips(row);
        ShowAlone(enemyStructureTips, target, IsInWorld(target), UpDistance);
    }

    public void HideEnemyStructureTips() => enemyStructureTips.Hide();

    /// <summary>Hides the text, card, enemy and enemy-structure tips.</summary>
    public void HidePreviews()
    {
        foreach (var preview in previews)
            preview.Hide();
    }

    public void ShowBattleOverlays(bool shown) =>
        (battleOverlays.Alpha, battleOverlays.BlocksPointer) = (shown ? 1 : 0, shown);

    public void ShowBattleTips(TopTips kind) => battleTips.ShowTips(kind);

    public void ShowPopTips(string text, float lastTime) => popTips.ShowTips(text, lastTime);

    public void ShowAchTips(List<string> achList) => achTips.ShowTips(achList);

    public void ShowGuideTips(
        string text,
        bool isVideo = false,
        string videoClip = "",
        IReadOnlyList<Rect>? keepInSight = null,
        Rect? keep = null) =>
        guideTips.ShowTips(text, isVideo, videoClip, keepInSight, keep);

    public void HideGuideTips() => guideTips.Hide();

    public void ShowConfirmPanel(
        string mainText, string confirmText, string cancelText, Action? confirmAction, Action? cancelAction = null) =>
        confirmPanel.Ask(mainText, confirmText, cancelText, confirmAction, cancelAction);

    /// <summary>The dialog with the question of a key and the usual two answers.</summary>
    public void AskToConfirm(string questionKey, Action confirmAction) => ShowConfirmPanel(
        GameMultiLang.GetTraduction(questionKey),
        GameMultiLang.GetTraduction("CONFIRM"),
        GameMultiLang.GetTraduction("CANCEL"),
        confirmAction);

    public void ShowSetting() => uiSetting.Show();

    public void ShowGuideBook() => uiGuideBook.Show();

    /// <param name="posIndex">0 to stand above the target, 1 below it.</param>
    /// <param name="words">The side of the target that the words stand on.</param>
    public void ShowGuideArrow(string text, UiNode? target, int posIndex, WordsSide words = WordsSide.Either)
    {
        guideArrow.SetTips(text, target, posIndex, words);
        guideArrow.Show();
    }

    public void HideGuideArrow() => guideArrow.Hide();

    public void ShowRectMask(UiNode? target) => rectMaskController.SetTarget(target);

    public void HideRectMask() => rectMaskController.SetTarget(null);

    // An interface node already stands at its screen point, so only what is in the world needs the camera.
    private static bool IsInWorld(SceneObject target) => target is not UiNode;

    private void OnBattlePause(bool paused)
    {
        ShowBattleOverlays(!paused);
        // It runs on game time, and would stand frozen over the pause panel and its windows' close buttons.
        if (paused)
            achTips.Dismiss();
    }

    private void ShowAlone(PreviewTips tips, SceneObject target, bool isWorldTr, float upDis)
    {
        HidePreviews();
        tips.ShowAt(target, isWorldTr, upDis);
    }
}

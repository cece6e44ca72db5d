namespace Ringhold;

/// <summary>
/// Leads the player through a level's tutorial. Its root is a veil that keeps the pointer off the deck and the board
/// while a tip is up or about to come, so that the player cannot get ahead of the steps.
/// </summary>
public sealed class UIGuide : IUserInterface, ILateUpdatable
{
    private readonly List<ButtonController> lastRegistedButtons = [];
    private readonly List<Toggle> lastRegistedToggles = [];
    private List<GuideStep> guideSteps = [];
    private int currentStepIndex;
    private GuideStep? lastStep;
    private GuideStep? currentStep;
    private bool isDelayed;
    private bool wasDragging;

    public required GuideDesSet[] guideSets { get; init; }

    /// <summary>Darkens the veil behind a tip.</summary>
    public required SceneObject shade { get; init; }

    public bool IsTeaching => currentStep is not null;

    private static TipsManager TipsLayer => TipsManager.Instance;

    public override void Initialize()
    {
        if (GameData.IsChallengeMode || GameLoop.Instance.ReloadBattle || GameData.Instance.Config.SkipTutorials)
            return;
        guideSteps = [.. Array.Find(guideSets, set => set.LevelName == GameData.CurrentLevelName).GuideSteps ?? []];
        while (guideSteps.FindIndex(step => step.GuidePlatform == GuidePlatform.PCOnly) is >= 0 and var index)
            guideSteps.RemoveBySwap(index);
        if (guideSteps is not [var first, ..])
            return;

        currentStepIndex = 0;
        currentStep = first;
        OnStepTriggered();
        // No control is armed for the first step, so it gets no second chance.
        if (!isDelayed)
            currentStep = null;
    }

    public void LateUpdate()
    {
        shade.Active = IsTeaching && TipsLayer.guideTips.IsShown;
        root.Active = (isDelayed || shade.Active) && !GameRes.IsPaused && !GameRes.IsDragging;
        if (wasDragging == GameRes.IsDragging)
            return;

        // The spotlight makes way for a card in hand, and comes back if that is not played after all.
        wasDragging = GameRes.IsDragging;
        if (isDelayed || lastStep is not { IsArrow: true })
            return;
        if (wasDragging)
            StepEnd();
        else
            PointAt(lastStep);
    }

    public void OnStepTriggered()
    {
        if (currentStep?.IsMet() == true)
            TriggerStep();
        else
            Log.Info("条件未满足");
    }

    /// <summary>A press that the veil kept off the board or a button points the player to the words' tick.</summary>
    public void OnVeilClicked()
    {
        if (shade.Active)
            TipsLayer.guideTips.Nudge();
    }

    public void OnToggleTrigged(bool isOn)
    {
        if (isOn)
            OnStepTriggered();
    }

    // The tip's button outlives the scene, and must not go on calling a tutorial that was left halfway.
    protected override void OnDestroy() => UnregisterTrigger();

    /// <returns>False if it was to point at a control that is not there, such as a card left out of the deck.</returns>
    private static bool Display(GuideStep step)
    {
        if (step.IsArrow)
            return PointAt(step);
        if (step.StepType != StepType.None)
        {
            var isVideo = step.StepType == StepType.VideoTips;
            TipsLayer.ShowGuideTips(GameMultiLang.GetTraduction(step.Tips), isVideo, step.VideoClip,
                step.ShowsHostiles ? HostileStructuresOnScreen() : null,
                step.ShowsHostiles && GameRes.CenterBase is { } keep ? ScreenRectOf(keep.GFX) : null);
        }

        return true;
    }

    private static List<Rect> HostileStructuresOnScreen() =>
        [.. GameEntity.AllEnemyStructures().Select(structure => ScreenRectOf(structure.GFX))];

    private static Rect ScreenRectOf(SpriteRenderer picture)
    {
        var (bounds, place) = (picture.Sprite?.Bounds ?? default, picture.SceneObject);
        var (from, to) = (ToScreen(place.ToWorld(bounds.Min)), ToScreen(place.ToWorld(bounds.Max)));
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    private static Vector2 ToScreen(Vector2 point) => Camera.Main.WorldToScreen(point);

    private static bool PointAt(GuideStep step)
    {
        if (Scene.FindByTag(step.TipsParam) is not [UiNode control, ..])
            return false;
        var posIndex = step.StepType == StepType.ArrowTips ? 0 : 1;
        TipsLayer.ShowGuideArrow(GameMultiLang.GetTraduction(step.Tips), control, posIndex, step.Words);
        TipsLayer.ShowRectMask(control);
        return true;
    }

    private void TriggerStep()
    {
        StepEnd();
        UnregisterTrigger();
        isDelayed = true;
        Tweens.DelayedCall(SceneObject, currentStep!.Delay, TriggerEvent);
    }

    private void StepEnd()
    {
        if (lastStep is { StepType: StepType.TextTips })
        {
            TipsLayer.HideGuideTips();
        }
        else if (lastStep is { IsArrow: true })
        {
            TipsLayer.HideGuideArrow();
            TipsLayer.HideRectMask();
        }
    }

    private void TriggerEvent()
    {
        isDelayed = wasDragging = false;
        var shown = Display(currentStep!);
        if (++currentStepIndex == guideSteps.Count)
        {
            Finish();
            return;
        }

        (lastStep, currentStep) = (currentStep, guideSteps[currentStepIndex]);
        // Nobody can be expected to do what they were never shown, or to press what is not there.
        if (!shown || !RegisterTrigger(currentStep))
            TriggerStep();
    }

    /// <returns>False if there is nothing that could trigger it.</returns>
    private bool RegisterTrigger(GuideStep step)
    {
        switch (step.TriggerType)
        {
            case GuideTriggerType.ButtonClick or GuideTriggerType.LongHold:
                foreach (var control in Scene.FindByTag(step.TriggerParam))
                    Listen(control, step.TriggerType == GuideTriggerType.LongHold);
                return lastRegistedButtons.Count + lastRegistedToggles.Count > 0;
            case GuideTriggerType.CardPlayed:
                GameEvents.onStructurePlaced += OnCardPlayed;
                GameEvents.onSpellCast += OnCardPlayed;
                return true;
            default:
                OnStepTriggered();
                return true;
        }
    }

    private void Listen(SceneObject control, bool forLongHold)
    {
        if (control.Find<ButtonController>() is { } button)
        {
            if (forLongHold)
                button.longHoldEvent += OnStepTriggered;
            else
                button.clickEvent += OnStepTriggered;
            lastRegistedButtons.Add(button);
        }
        else if (!forLongHold && control.Find<Toggle>() is { } toggle)
        {
            toggle.ValueChanged += OnToggleTrigged;
            lastRegistedToggles.Add(toggle);
        }
    }

    private void UnregisterTrigger()
    {
        foreach (var button in lastRegistedButtons)
        {
            button.clickEvent -= OnStepTriggered;
            button.longHoldEvent -= OnStepTriggered;
        }

        foreach (var toggle in lastRegistedToggles)
            toggle.ValueChanged -= OnToggleTrigged;
        lastRegistedButtons.Clear();
        lastRegistedToggles.Clear();
        GameEvents.onStructurePlaced -= OnCardPlayed;
        GameEvents.onSpellCast -= OnCardPlayed;
    }

    private void OnCardPlayed(object card) => OnStepTriggered();

    private void Finish()
    {
        currentStep = lastStep = null;
        if (GameSave.Instance.CurrentSaveData?.LevelGuideInfos is { } done && !done.Contains(GameData.CurrentLevelName))
            done.Add(GameData.CurrentLevelName);
    }
}

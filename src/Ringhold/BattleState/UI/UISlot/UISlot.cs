namespace Ringhold;

/// <summary>The bar at the bottom of a battle: counters, deck, tools and scrolls, above the catalogue.</summary>
public sealed class UISlot : IUserInterface, IClosable
{
    public const float ShowHeight = 250;
    public const float LoweredHeight = -370;

    private const float SlideTime = 0.5f;

    private Tween? slide;

    public required SceneObject bottomArea { get; init; }

    /// <summary>The frame of the catalogue.</summary>
    public required SceneObject itemFrame { get; init; }

    public required Text costText { get; init; }

    public required Text populationText { get; init; }

    /// <summary>Raises and lowers the catalogue.</summary>
    public required SceneObject hideBtn { get; init; }

    public required SceneObject downArrow { get; init; }

    public required SceneObject startBattleBtn { get; init; }

    public required SceneObject placementFinishBtn { get; init; }

    /// <summary>Stands in for the start button where the battle begins with building.</summary>
    public required SceneObject prepareFinishBtn { get; init; }

    public required BluePrintHandler bluePrintHandler { get; init; }

    public required RuneHandler runeHandler { get; init; }

    public required ScrollHandler scrollHandler { get; init; }

    /// <summary>The catalogue is raised.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>
    /// The raised catalogue is open for Esc to lower as long as a click could lower it: while a lesson of the tutorial
    /// needs it up, the lesson's veil or spotlight lies over the button.
    /// </summary>
    public bool IsOpen => IsShowing && hideBtn.IsLive && HideButton.IsInReach();

    private ButtonController HideButton => hideBtn.Get<ButtonController>();

    public override void Initialize()
    {
        GameEvents.onMoneyChange += UpdateCoinText;
        GameEvents.onPopulationChange += OnPopulationChange;
        GameEvents.onEnemySpawn += runeHandler.OnEnemySpawn;
        GameEvents.onWaveStart += runeHandler.OnWaveStartCallBack;
        GameEvents.onEnemyStructureDie += runeHandler.OnEnemyStructureDieCallBack;
        GameEvents.onBattleStart += runeHandler.OnBattleStart;
        GameEvents.onStructurePlaced += runeHandler.OnStructurePlaced;
        GameEvents.onStructureDie += runeHandler.OnStructureDie;
        GameEvents.onSpellCast += runeHandler.OnSpellCast;
        GameEvents.onScrollAdd += runeHandler.OnScrollAdd;
        OnPopulationChange();
        SetSlots();
    }

    /// <summary>The level's rules are in place by now, and may have lowered the size of the deck.</summary>
    public override void Show()
    {
        bluePrintHandler.TrimDeck();
        base.Show();
    }

    public override void UIUpdate(float dt)
    {
        bluePrintHandler.HandlerUpate(dt);
        runeHandler.HandlerUpdate(dt);
    }

    public override void Release()
    {
        GameEvents.onMoneyChange -= UpdateCoinText;
        GameEvents.onPopulationChange -= OnPopulationChange;
        GameEvents.onEnemySpawn -= runeHandler.OnEnemySpawn;
        GameEvents.onWaveStart -= runeHandler.OnWaveStartCallBack;
        GameEvents.onEnemyStructureDie -= runeHandler.OnEnemyStructureDieCallBack;
        GameEvents.onBattleStart -= runeHandler.OnBattleStart;
        GameEvents.onStructurePlaced -= runeHandler.OnStructurePlaced;
        GameEvents.onStructureDie -= runeHandler.OnStructureDie;
        GameEvents.onSpellCast -= runeHandler.OnSpellCast;
        GameEvents.onScrollAdd -= runeHandler.OnScrollAdd;
    }

    public void OnStartLevelBtnClick()
    {
        if (!bluePrintHandler.OnBattleStart())
            return;
        runeHandler.RemoveEmptyRunes();
        BattleManager.Instance.ChangePeroid(GamePeriod.Battle);
        TipsManager.Instance.HidePreviews();
    }

    public void OnFinishBtnClick()
    {
        ShowPlacementBtn(false);
        GameEvents.PlacementFinish();
    }

    public void OnHideBtnClick() => ShowBottomArea(IsShowing ? 1 : 0);

    public void Close() => HideButton.Press();

    public void SelectConfirm(bool value)
    {
        hideBtn.Active = !value;
        bluePrintHandler.OnSelectConfirm(value);
        // Fifty cards below the edge of the screen need not be laid out and drawn all battle long.
        if (value)
            Tweens.DelayedCall(itemFrame, SlideTime, () => itemFrame.Active = false).Unscaled();
    }

    public void ShowPlacementBtn(bool value) => placementFinishBtn.Active = value;

    public void ShowPrepareBtn(bool value) => prepareFinishBtn.Active = value;

    public void ShowStartBattleBtn(bool value) => startBattleBtn.Active = value && !prepareFinishBtn.Active;

    /// <param name="state">0 raises the catalogue; 1 and 2 leave only the bar in view; others do nothing.</param>
    public void ShowBottomArea(int state)
    {
        if (state is < 0 or > 2)
            return;
        IsShowing = state == 0;
        if (IsShowing)
            EscapeKey.Opened(this);
        downArrow.LocalScale = new Vector2(1, IsShowing ? 1 : -1);
        slide?.Kill();
        slide = bottomArea.TweenLocalY(IsShowing ? ShowHeight : LoweredHeight, SlideTime)
            .Eased(Ease.OutCubic).Unscaled();
    }

    public void AddScroll(string scrollName) => scrollHandler.AddScroll(scrollName);

    private void SetSlots() => bluePrintHandler.SetSaveSlots(GameSave.Instance.CurrentSaveData?.UnlockedSlots ?? []);

    private void UpdateCoinText() => costText.Value = GameRes.Coin.Plain();

    private void OnPopulationChange()
    {
        populationText.Value = GameRes.TotalAmount.Plain() + "/" + GameRes.Population.Plain();
        populationText.Color = GameRes.TotalAmount < GameRes.Population
            ? GameData.Instance.BasicTextColor
            : GameData.Instance.WarningColor;
    }
}

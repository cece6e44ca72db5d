/*
 * Runs a card of the deck from picking to playing. In the Prepare period a click hands the card's
 * name to the callback from SetSlot. In battle SlotUpdate polls the hotkey, the coins and the
 * cooldown, and TriggerClick leads to Play, which charges the cost, starts the cooldown and picks
 * the card up. OnSlotConfirm ends the play and undoes both if the card was not used. CanPlay,
 * Forbid and NoPopulation each block a play on their own.
 */
namespace Ringhold;

/// <summary>One place in the deck: its card, what playing it costs, and its cooldown.</summary>
public sealed class Slot : BarSlot
{
    public const float SlideTime = 0.5f;

    private const int FrostSurcharge = 40;
    private const float RefusalTipTime = 2.5f;

    private Action<string>? slotClickCallBack;
    private Material slotMat = null!;
    private Tween? popSequence;
    private float iconRestY;
    private float coolDownCounter;
    /// <summary>
    /// What the held card was paid with. The cost may change meanwhile: if 100 was paid and frost
    /// then makes it 140, a cancel still returns 100.
    /// </summary>
    private int hoverCost;

    public required Image slotBG { get; init; }

    public required Image slotIcon { get; init; }

    public required Image coinIcon { get; init; }

    public required SceneObject forbidIcon { get; init; }

    public required Text slotCostText { get; init; }

    public required Image slotShadow { get; init; }

    public required KeyCap keyCap { get; init; }

    public required ButtonController Button { get; init; }

    /// <summary>None while the slot is empty.</summary>
    public SlotDataExcel.SheetData? slotData { get; private set; }

    public FinalSlotData FinalSlotData { get; private set; } = new();

    public bool isCoolDown => coolDownCounter > 0;

    public Key KeyCode { get => keyCap.Key; set => keyCap.Key = value; }

    public Vector2 TargetPos
    {
        get;
        set
        {
            field = value;
            SceneObject.TweenLocalPosition(value, SlideTime);
        }
    }

    /// <summary>
    /// Each time this is set to true the population is checked again, which happens on every update
    /// while the card is ready and affordable.
    /// </summary>
    public bool CanPlay
    {
        get;
        private set
        {
            field = value;
            slotMat.HsvSaturation = value ? 1 : 0;
            slotMat.HsvBright = value ? 1 : 0.75f;
            if (value)
                CheckPopulation();
        }
    }

    /// <summary>
    /// Shares its icon with NoPopulation, so CheckPopulation does nothing while this is set.
    /// </summary>
    public bool Forbid { get; set => forbidIcon.Active = field = value; }

    public bool NoPopulation { get; private set => forbidIcon.Active = field = value; }

    public bool IsFrost
    {
        get;
        set
        {
            // Setting the same value twice must not add the surcharge twice. A card of 100 goes to
            // 140 when frozen and back to 100 when thawed.
            if (field == value)
                return;
            field = value;
            slotMat.TweenHitEffectBlend(value ? 0.2f : 0, 0.5f);
            FinalSlotData.CostIntensify += value ? FrostSurcharge : -FrostSurcharge;
            UpdateCost();
        }
    }

    public void SetSlot(SlotDataExcel.SheetData card, Action<string> callback)
    {
        slotClickCallBack = callback;
        slotData = card;
        FinalSlotData = new FinalSlotData(card);
        slotBG.Active = true;
        slotIcon.Sprite = GameData.UIIconFactory.GetSlotIcon(card.name);
        SceneObject.Tag = card.name + "Slot";
        UpdateCost();
        // Both steps use the resting height noted in Awake, so a hop cut short does not shift the
        // icon.
        popSequence?.Kill();
        popSequence = Tweens.Sequence(
            slotIcon.TweenLocalY(iconRestY + 10, 0.1f), slotIcon.TweenLocalY(iconRestY, 0.1f));
    }

    public void SetEmptySlot()
    {
        // FinalSlotData keeps the old card's stats, so test slotData to learn whether the slot is
        // empty.
        slotData = null;
        slotBG.Active = false;
        SceneObject.Tag = SceneObject.Untagged;
    }

    public void SlotUpdate(float dt)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;
        if (Input.KeyDown(KeyCode))
            TriggerClick();
        // The counter stands still at the full cooldown while the card is held, and starts to fall
        // once it is let go.
        if (IsHeld)
            return;

        CanPlay = !isCoolDown && GameRes.Coin >= FinalSlotData.FinalCost;
        coolDownCounter = Math.Max(coolDownCounter - dt, 0);
        // With 5 left of a cooldown of 20 the shadow covers 0.25. A finished cooldown gives 0
        // without dividing, which also covers a card whose cooldown is zero.
        slotShadow.FillAmount = isCoolDown ? coolDownCounter / FinalSlotData.FinalColdDown : 0;
    }

    public void OnClickCallback() => TriggerClick();

    /// <summary>
    /// Reached from the button and from the hotkey. An empty slot, a running cooldown or a lack of
    /// coins is refused silently, while the population limit and a ban show a tip.
    /// </summary>
    public void TriggerClick()
    {
        if (GameRes.GamePeriod == GamePeriod.Prepare)
            EditDeck();
        else if (!IsPlayTime || !CanPlay || slotData is null)
            return;
        else if (NoPopulation)
            TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction("TIPS_NOPOPULATION"), RefusalTipTime);
        else if (Forbid)
            TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction("TIPS_FORBIDSLOT"), RefusalTipTime);
        else
            Play();
    }

    public override void OnSlotConfirm(bool confirm)
    {
        if (!confirm)
        {
            // Play had already charged the coins and started the cooldown, so an unused card gets
            // both back.
            slotShadow.FillAmount = coolDownCounter = 0;
            GameRes.Coin += hoverCost;
            CanPlay = true;
        }

        base.OnSlotConfirm(confirm);
    }

    public void UpdateCost()
    {
        var colors = GameData.Instance;
        slotCostText.Value = FinalSlotData.FinalCost.Plain();
        slotCostText.Color = FinalSlotData.CostIntensify > 0 ? colors.WarningColor
            : FinalSlotData.CostIntensify < 0 ? colors.GoodColor
            : colors.BasicTextColor;
    }

    protected override void Awake()
    {
        // The three images share one material, so that the grey of an unplayable card and the
        // frost show on all of them. CanPlay writes to it, so this has to come before CanPlay is
        // set below.
        slotMat = slotIcon.Material = coinIcon.Material = slotBG.Material;
        iconRestY = slotIcon.LocalY;
        slotShadow.FillAmount = 0;
        CanPlay = true;
        Button.clickEvent += OnClickCallback;
        GameEvents.onPopulationChange += CheckPopulation;
    }

    /// <summary>
    /// The event would otherwise keep calling a destroyed slot.
    /// </summary>
    protected override void OnDestroy() => GameEvents.onPopulationChange -= CheckPopulation;

    protected override void ShowTip()
    {
        if (slotData is not null)
            TipsManager.Instance.ShowSlotTipsByFinalSlotData(FinalSlotData, SceneObject, false, false);
    }

    protected override void HideTip() => TipsManager.Instance.HideSlotTips();

    private void EditDeck()
    {
        if (!BattleManager.Instance.UiSlot.IsShowing || slotData is null)
            return;
        HideTip();
        slotClickCallBack?.Invoke(slotData.name);
    }

    private void Play()
    {
        hoverCost = FinalSlotData.FinalCost;
        if (!BattleManager.Instance.CostCoin(hoverCost))
            return;
        CanPlay = false;
        coolDownCounter = FinalSlotData.FinalColdDown;
        PickUp(FinalSlotData);
    }

    /// <summary>
    /// Only turrets and buildings take up population. At 10 of 10 they are blocked, while spells
    /// remain playable.
    /// </summary>
    private void CheckPopulation()
    {
        if (slotData is not null && !Forbid)
        {
            NoPopulation = slotData.slotType is SlotType.Turret or SlotType.Building
                && GameRes.TotalAmount >= GameRes.Population;
        }
    }
}

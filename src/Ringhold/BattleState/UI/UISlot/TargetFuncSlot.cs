namespace Ringhold;

/// <summary>A tool that is at hand in every battle: free to use, but with a cooldown.</summary>
public sealed class TargetFuncSlot : BarSlot
{
    private float coolDownCounter;

    /// <summary>The name of the tool's card.</summary>
    public required string slotID { get; init; }

    public required Image shadow { get; init; }

    public required Key ShortCut { get; init; }

    public FinalSlotData FinalSlotData { get; private set; } = null!;

    /// <summary>The cooldown is over, and the tool can be used.</summary>
    public bool isCoolDown => coolDownCounter <= 0;

    public void SlotUpdate(float dt)
    {
        if (GameRes.GamePeriod != GamePeriod.Battle)
            return;
        if (Input.KeyDown(ShortCut))
            ClickCallBack();
        if (!IsHeld)
            SetCoolDown(coolDownCounter - dt);
    }

    public void ClickCallBack()
    {
        if (!IsPlayTime || !isCoolDown || IsHeld)
            return;
        SetCoolDown(FinalSlotData.FinalColdDown);
        PickUp(FinalSlotData);
    }

    public override void OnSlotConfirm(bool confirm)
    {
        if (!confirm)
            SetCoolDown(0);
        base.OnSlotConfirm(confirm);
    }

    protected override void Awake()
    {
        FinalSlotData = new FinalSlotData(GameData.ExcelFactory.GetSlotDataByName(slotID));
        SetCoolDown(0);
    }

    protected override void ShowTip() => Describe(slotID);

    private void SetCoolDown(float seconds)
    {
        coolDownCounter = Math.Max(seconds, 0);
        shadow.FillAmount = isCoolDown ? 0 : coolDownCounter / FinalSlotData.FinalColdDown;
    }
}

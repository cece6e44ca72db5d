/*
 * Takes a card by name, lets the player pick it up on pointer down, and becomes free again once
 * the card is used. ScrollHandler takes a null FinalSlotData as the sign of a free slot. No coins
 * are charged and no cooldown runs, so a cancelled play simply leaves the card here.
 */
namespace Ringhold;

/// <summary>Holds a card won in the battle, which can be played once and for nothing.</summary>
public sealed class ScrollSlot : BarSlot, IPointerDownHandler
{
    public required Image scollIcon { get; init; }

    /// <summary>None while the slot is free.</summary>
    public SlotDataExcel.SheetData? SlotData { get; private set; }

    public FinalSlotData? FinalSlotData { get; private set; }

    public void SetScrollSlot(string scrollName)
    {
        SceneObject.Active = true;
        SlotData = GameData.ExcelFactory.GetSlotDataByName(scrollName);
        FinalSlotData = new FinalSlotData(SlotData);
        scollIcon.Sprite = GameData.UIIconFactory.GetSlotIcon(scrollName);
        SceneObject.SetScale(0);
        SceneObject.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
        // Raised after the card and its stats are set, so that listeners such as runes can read
        // them.
        GameEvents.ScrollAdd(this);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsPlayTime && !IsHeld && FinalSlotData is not null)
            PickUp(FinalSlotData);
    }

    public override void OnSlotConfirm(bool confirm)
    {
        if (confirm)
        {
            SceneObject.Active = false;
            SlotData = null;
            FinalSlotData = null;
        }

        base.OnSlotConfirm(confirm);
    }

    protected override void ShowTip()
    {
        if (SlotData is not null)
            Describe(SlotData.name);
    }
}

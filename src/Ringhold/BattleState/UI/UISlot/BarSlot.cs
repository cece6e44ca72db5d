namespace Ringhold;

/// <summary>What the deck, scroll and tool slots share: being picked up, and explaining themselves on hover.</summary>
public abstract class BarSlot : Component, ISlot, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>Shown while its card is in the player's hand.</summary>
    public required SceneObject heldMark { get; init; }

    /// <summary>The battle is on and not paused.</summary>
    protected static bool IsPlayTime => GameRes.GamePeriod == GamePeriod.Battle && !GameRes.CanPreviewTips;

    protected bool IsHeld => GameRes.SelectingSlot == this;

    public virtual void OnSlotConfirm(bool confirm)
    {
        heldMark.Active = false;
        GameRes.SelectingSlot = null;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (GameRes.CanPreviewTips)
            ShowTip();
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (GameRes.CanPreviewTips)
            HideTip();
    }

    protected abstract void ShowTip();

    protected virtual void HideTip() => TipsManager.Instance.HideStringTips();

    protected void Describe(string card) => TipsManager.Instance.ShowStringTips(
        GameMultiLang.NameOf(card) + ":" + GameMultiLang.DescriptionOf(card), SceneObject, isWorldTr: false);

    /// <summary>Puts back whatever is in hand, and starts the drag of this card.</summary>
    protected void PickUp(FinalSlotData stats)
    {
        BattleManager.Instance.CancelDragging();
        GameRes.SelectingSlot = this;
        heldMark.Active = true;
        BattleManager.Instance.SetDragging(stats);
    }
}

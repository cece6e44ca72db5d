/*
 * Shows a card's name, cost and marks, and reports a click by the card's name without picking
 * anything itself. The selected and forbidden states are set from outside, and both go through Dim
 * to decide how the card looks. The name is written again whenever the language changes.
 */
namespace Ringhold;

/// <summary>One card of the catalogue that the deck is picked from.</summary>
public sealed class SlotItem : Component, IPointerEnterHandler, IPointerExitHandler
{
    private Action<string>? onPointerClickCallBack;

    public required Text slotName { get; init; }

    public required Image slotIcon { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public required SceneObject blackImg { get; init; }

    public required Text slotCostText { get; init; }

    public required SceneObject tick { get; init; }

    public required SceneObject forcePickObj { get; init; }

    public required SceneObject forbidObj { get; init; }

    public required SceneObject recommendObj { get; init; }

    public SlotDataExcel.SheetData slotData { get; private set; } = null!;

    public bool HasSelected
    {
        get;
        set
        {
            tick.Active = field = value;
            Dim();
        }
    }

    /// <summary>Forbidding a picked card takes it out of the deck, unless the level forces it.</summary>
    public bool IsForbid
    {
        get;
        set
        {
            // Goes through the same callback as a click, so it runs only for a picked card. It
            // comes before the new value is stored, so the callback still finds IsForbid as it
            // was.
            if (value && HasSelected)
                onPointerClickCallBack?.Invoke(slotData.name);
            forbidObj.Active = field = value;
            // Cleared when a ban is lifted as well as when it is set, so set IsRecommend after
            // IsForbid.
            IsRecommend = false;
            Dim();
        }
    }

    public bool IsForcePick { get; set => forcePickObj.Active = field = value; }

    public bool IsRecommend { get; set => recommendObj.Active = field = value; }

    public void SetSlot(SlotDataExcel.SheetData card, Action<string>? callback)
    {
        slotData = card;
        slotIcon.Sprite = GameData.UIIconFactory.GetSlotIcon(card.name);
        // The cost from the table, without the modifiers that Slot.UpdateCost shows.
        slotCostText.Value = card.cost.Plain();
        onPointerClickCallBack = callback;
        SceneObject.SetScale(1);
        ShowName();
    }

    public void OnDownCallBack()
    {
        onPointerClickCallBack?.Invoke(slotData.name);
        TipsManager.Instance.HideSlotTips();
    }

    public void OnPointerEnter(PointerEvent e) =>
        TipsManager.Instance.ShowSlotTips(slotData, SceneObject, showCost: false, isWorldTr: false);

    public void OnPointerExit(PointerEvent e) => TipsManager.Instance.HideSlotTips();

    protected override void Awake() => GameEvents.onLangChange += ShowName;

    protected override void OnDestroy() => GameEvents.onLangChange -= ShowName;

    private void ShowName()
    {
        // A language change can arrive before SetSlot has given the item a card.
        if (slotData is not null)
            slotName.Value = GameMultiLang.NameOf(slotData.name);
    }

    private void Dim()
    {
        // Either reason is enough, so a forbidden card stays dark after it is taken out of the
        // deck.
        blackImg.Active = HasSelected || IsForbid;
        canvasGroup.Alpha = blackImg.Active ? 0.5f : 1;
    }
}

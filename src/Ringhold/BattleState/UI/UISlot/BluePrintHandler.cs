/*
 * Keeps two lists in step: the deck's slots and the catalogue's items, where a picked card fills a
 * slot and its item is marked HasSelected. SetSaveSlots builds both and picks the starting deck,
 * and clicks then toggle cards through OnSlotItemClick. OnBattleStart drops the empty slots, and
 * OnSelectConfirm stores the deck and locks it against further clicks. HandlerUpate passes the
 * frame time on to the deck and the two tool slots.
 */
namespace Ringhold;

/// <summary>The catalogue of unlocked cards, and the deck that is picked from it before the battle.</summary>
public sealed class BluePrintHandler : Singleton<BluePrintHandler>
{
    private const float SlotSpacing = 130;
    private const float RefusalTipTime = 3;

    private readonly List<Slot> currentSlots = [];
    private readonly List<SlotItem> slotItems = [];
    /// <summary>
    /// Set by OnSelectConfirm and not cleared again here, so the deck stays locked for the life of
    /// this handler.
    /// </summary>
    private bool isConfirmed;

    /// <summary>It is kept as wide as the row of slots.</summary>
    public required UiNode slotParent { get; init; }

    public required Func<Slot> slotPrefab { get; init; }

    public required SceneObject slotItemParent { get; init; }

    public required Func<SlotItem> slotItemPrefab { get; init; }

    public required TargetFuncSlot hammerSlot { get; init; }

    public required TargetFuncSlot relocateSlot { get; init; }

    /// <summary>This battle's deck in row order; empty in a mode without a slot bar.</summary>
    public static IReadOnlyList<Slot> PickedSlots => Exists ? Instance.currentSlots : [];

    /// <summary>This battle's catalogue in unlock order; empty in a mode without a slot bar.</summary>
    public static IReadOnlyList<SlotItem> AllSlots => Exists ? Instance.slotItems : [];

    /// <summary>
    /// The order matters: marks and picks look cards up by name, so the catalogue must be filled
    /// first, and picks need the empty slots to be there already.
    /// </summary>
    public void SetSaveSlots(IEnumerable<string> unlockSlots)
    {
        var level = GameData.CurrentLevelData;
        foreach (var name in unlockSlots)
            AddItem(GameData.ExcelFactory.GetSlotDataByName(name));
        foreach (var name in level.recommendslots)
            ItemOf(name)?.IsRecommend = true;

        var forced = GameData.IsChallengeMode && level.challengerules.Contains(ChallengeRuleName.ForcePick);
        // Must come before the loop below, which makes as many slots as SlotAmount says.
        if (forced)
            GameRes.SlotAmount = level.challengeslotcount;
        while (currentSlots.Count < GameRes.SlotAmount)
            AddSlot();
        IEnumerable<string> lastDeck = GameSave.Instance.CurrentSaveData?.PickedSlots ?? [];
        // OnSlotPick passes over names that are not in the catalogue, repeated names, and cards
        // for which no slot is left.
        foreach (var name in forced ? level.challengeslots : lastDeck)
            OnSlotPick(name, forced);

        foreach (var name in GameData.IsChallengeMode ? level.forbidslots : [])
            SetForbid(name);
        ArrangeSlots();
    }

    /// <summary>Cuts the deck to the battle's slot amount, which a rule may have lowered since it was built.</summary>
    public void TrimDeck()
    {
        // Cuts from the end, so the cards that stay keep their places, and leaves at least one
        // slot. With five slots and an amount of 3, the last two go; with an amount of 0, one
        // remains.
        while (currentSlots.Count > Math.Max(GameRes.SlotAmount, 1))
        {
            // The card is given back first, or its catalogue item would stay marked as selected
            // with no slot holding it.
            if (currentSlots[^1].slotData is { } card)
                UnSelectSlotData(card);
            RemoveSlot(currentSlots[^1]);
        }

        ArrangeSlots();
    }

    public void HandlerUpate(float dt)
    {
        foreach (var slot in currentSlots)
            slot.SlotUpdate(dt);
        hammerSlot.SlotUpdate(dt);
        relocateSlot.SlotUpdate(dt);
    }

    /// <summary>Closes the gaps in the deck.</summary>
    /// <returns>False, after telling the player, if no card is picked.</returns>
    public bool OnBattleStart()
    {
        // FindAll returns a list of its own, so the slots can be removed from currentSlots while
        // this one is walked.
        var empty = currentSlots.FindAll(slot => slot.slotData is null);
        // Also true when there are no slots at all, since both counts are then zero.
        if (empty.Count == currentSlots.Count)
        {
            Refuse("TIPS_PICKNOCARD");
            return false;
        }

        empty.ForEach(RemoveSlot);
        ArrangeSlots();
        return true;
    }

    public void OnSelectConfirm(bool value)
    {
        if (!value)
            return;
        isConfirmed = true;
        // Stores names in row order and leaves out empty slots; SetSaveSlots reads them back as
        // the last deck.
        GameSave.Instance.CurrentSaveData?.PickedSlots =
            [.. currentSlots.Select(slot => slot.slotData?.name).OfType<string>()];
        for (var i = 0; i < currentSlots.Count; i++)
        {
            // Keys were given out when the slots were made, and removing a slot shifts those after
            // it. If the second of three is gone, the third now answers to 2.
            currentSlots[i].KeyCode = HotkeyAt(i);
            currentSlots[i].Button.IsDownClick = true;
        }
    }

    /// <summary>
    /// Positions 0 to 8 get the keys 1 to 9, and position 9 gets 0, since (9 + 1) % 10 is 0. Later
    /// positions have no key.
    /// </summary>
    private static Key HotkeyAt(int position) => position < 10 ? Key.Alpha0 + (position + 1) % 10 : Key.None;

    private static void Refuse(string tipKey) =>
        TipsManager.Instance.ShowPopTips(GameMultiLang.GetTraduction(tipKey), RefusalTipTime);

    private SlotItem? ItemOf(string name) => slotItems.Find(item => item.slotData.name == name);

    private void SetForbid(string name) => ItemOf(name)?.IsForbid = true;

    private void AddItem(SlotDataExcel.SheetData card)
    {
        var item = slotItemPrefab();
        slotItemParent.AddChild(item.SceneObject);
        item.SetSlot(card, SlotClickCallBack);
        slotItems.Add(item);
    }

    private void AddSlot()
    {
        var slot = slotPrefab();
        slotParent.AddChild(slot.SceneObject);
        slot.SetEmptySlot();
        slot.KeyCode = HotkeyAt(currentSlots.Count);
        currentSlots.Add(slot);
    }

    private void RemoveSlot(Slot slot)
    {
        // The slot's object is only hidden and stays under slotParent; leaving currentSlots is
        // what takes it out of updates, layout and the saved deck.
        slot.SceneObject.Active = false;
        currentSlots.Remove(slot);
    }

    /// <summary>
    /// Given to catalogue items and filled deck slots alike, so a click reported by either one
    /// toggles the card by name.
    /// </summary>
    private void SlotClickCallBack(string name)
    {
        OnSlotItemClick(name);
        Sound.Instance.PlayPitchEffect("Sound_Click", Sound.NormalPitch);
    }

    private void OnSlotItemClick(string name)
    {
        // The catalogue takes a moment to slide away once the battle is on, and the deck is final by then.
        if (isConfirmed)
            return;
        var item = ItemOf(name);
        // The narrower cases come first: a forced card is also a selected one, and would be taken
        // out of the deck if the plain case were tested before it.
        if (item is { IsForbid: true })
            Refuse("TIPS_ISFORBID");
        else if (item is { HasSelected: true, IsForcePick: true })
            Refuse("TIPS_ISFORCEPICK");
        else if (item is { HasSelected: true })
            UnSelectSlotData(item.slotData);
        else
            OnSlotPick(name, forced: false);
    }

    private void OnSlotPick(string name, bool forced)
    {
        // An unknown or already selected card stops here before SelectSlotData runs, so a card
        // cannot take two slots. The marks below are set only once a slot has been found.
        if (ItemOf(name) is not { HasSelected: false } item || !SelectSlotData(item.slotData))
            return;
        item.HasSelected = true;
        item.IsForcePick = forced;
    }

    /// <returns>False if the deck is full.</returns>
    private bool SelectSlotData(SlotDataExcel.SheetData card)
    {
        // Takes the first empty slot, so a gap left by a card that was put back is filled before
        // the slots behind it.
        var free = currentSlots.Find(slot => slot.slotData is null);
        free?.SetSlot(card, SlotClickCallBack);
        return free is not null;
    }

    /// <summary>
    /// Clears the slot and the item's marks together to keep the two lists in step. The other cards
    /// do not move up; the gap stays until it is refilled or OnBattleStart closes it.
    /// </summary>
    private void UnSelectSlotData(SlotDataExcel.SheetData card)
    {
        currentSlots.Find(slot => slot.slotData == card)?.SetEmptySlot();
        if (ItemOf(card.name) is { } item)
            item.HasSelected = item.IsForcePick = false;
    }

    private void ArrangeSlots()
    {
        var count = currentSlots.Count;
        // Centres the row on zero: four slots go to -195, -65, 65 and 195. Dividing by 2f keeps
        // the half step that an even count needs.
        for (var i = 0; i < count; i++)
            currentSlots[i].TargetPos = new Vector2(SlotSpacing * (i - (count - 1) / 2f), 0);
        var width = SlotSpacing * count;
        // The parent's width changes over Slot.SlideTime instead of jumping; four slots make it
        // 520.
        Tweens.Value(slotParent, () => slotParent.Width, to => slotParent.Width = to, width, Slot.SlideTime);
    }
}

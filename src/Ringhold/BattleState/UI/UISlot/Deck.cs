namespace Ringhold;

/// <summary>The picked cards, as rules and runes see them. Empty in a mode without a slot bar.</summary>
public static class Deck
{
    public static void Change(Action<FinalSlotData> change) => Change(_ => true, change);

    public static void Change(SlotTag tag, Action<FinalSlotData> change) =>
        Change(card => card.SlotTags.Contains(tag), change);

    /// <summary>Changes the stats of each picked card that qualifies, and shows what it costs now.</summary>
    public static void Change(Func<FinalSlotData, bool> qualifies, Action<FinalSlotData> change)
    {
        foreach (var slot in BluePrintHandler.PickedSlots)
        {
            if (slot.slotData is null || !qualifies(slot.FinalSlotData))
                continue;
            change(slot.FinalSlotData);
            slot.UpdateCost();
        }
    }
}

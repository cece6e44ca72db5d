namespace Ringhold;

/// <summary>The scroll slots of the bar.</summary>
public sealed class ScrollHandler : Component
{
    public required IReadOnlyList<ScrollSlot> scrollSlots { get; init; }

    /// <summary>With no slot free, the scroll is lost.</summary>
    public void AddScroll(string scrollName) =>
        scrollSlots.FirstOrDefault(slot => slot.FinalSlotData is null)?.SetScrollSlot(scrollName);
}

namespace Ringhold;

/// <summary>What a drag needs to know of a card in order to choose its action.</summary>
public interface ISlotData
{
    SlotType SlotType { get; set; }
}

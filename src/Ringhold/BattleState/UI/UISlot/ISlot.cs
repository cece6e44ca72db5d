namespace Ringhold;

/// <summary>A slot of the bar whose card can be the one being played.</summary>
public interface ISlot
{
    /// <param name="confirm">True if the card was used; false gives back what playing it cost.</param>
    void OnSlotConfirm(bool confirm);
}

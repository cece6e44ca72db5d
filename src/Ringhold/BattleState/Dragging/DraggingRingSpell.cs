/*
 * Gives ring spells their icon and range circle, set from the card at the start of a drag and
 * recoloured whenever the drag updates.
 */
namespace Ringhold;

/// <summary>A spell on its way to the board that shows the circle it will cover.</summary>
public abstract class DraggingRingSpell : DraggingSpell
{
    public required RangeHolder circleRangePreview { get; init; }

    public required SpriteRenderer spellSR { get; init; }

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        spellSR.Sprite = GameData.UIIconFactory.GetSlotIcon(m_SlotData.SlotName);
        circleRangePreview.Show(m_SlotData.FinalRange > 0, m_SlotData.FinalRange);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        ShowAllowed(canPlace);
    }

    /// <summary>
    /// Takes the verdict as an argument because a spell may need more than canPlace:
    /// DraggingTargetSpell also requires a detected target.
    /// </summary>
    protected void ShowAllowed(bool allowed)
    {
        spellSR.Color = IconColor(allowed);
        circleRangePreview.SetColor(RangeColor(allowed));
    }
}

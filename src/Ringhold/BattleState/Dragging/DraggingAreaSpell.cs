namespace Ringhold;

/// <summary>A spell that leaves a lasting area, on its way to the board.</summary>
public sealed class DraggingAreaSpell : DraggingRingSpell
{
    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        if (Area.Open(worldPos, m_SlotData) is { } area)
            Sound.Instance.PlayPitchEffect(area.castClip);
        GameEvents.SpellCast(m_SlotData);
    }
}

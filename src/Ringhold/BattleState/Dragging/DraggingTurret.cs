namespace Ringhold;

/// <summary>A turret on its way to the board, which also shows the circle it is blind in.</summary>
public sealed class DraggingTurret : DraggingStructure
{
    public required RangeHolder turretForbidRangePreview { get; init; }

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        turretForbidRangePreview.Show(m_SlotData.ForbidRange > 0, m_SlotData.ForbidRange);
    }
}

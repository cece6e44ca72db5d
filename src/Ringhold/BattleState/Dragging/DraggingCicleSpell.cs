namespace Ringhold;

/// <summary>A spell that strikes a circle, on its way to the board.</summary>
public sealed class DraggingCicleSpell : DraggingRingSpell
{
    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        MakeSpell(GameData.SpellCircleFactory)?.Trigger(worldPos);
        GameEvents.SpellCast(m_SlotData);
    }
}

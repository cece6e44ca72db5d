namespace Ringhold;

/// <summary>A spell for one structure, on its way there. Dropped on no target, it is spent in vain.</summary>
public sealed class DraggingTargetSpell : DraggingRingSpell
{
    private SpellTarget? currentSpellTarget;
    private bool detect;

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        currentSpellTarget = MakeSpell(GameData.SpellTargetFactory);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        detect = currentSpellTarget?.Detect(worldPos) ?? false;
        ShowAllowed(detect && canPlace);
    }

    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        if (detect)
            currentSpellTarget?.Trigger(worldPos);
        GameEvents.SpellCast(m_SlotData);
    }

    protected override void OnDisable()
    {
        currentSpellTarget?.EndPreview();
        currentSpellTarget = null;
    }
}

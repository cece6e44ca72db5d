/*
 * Drags a tool whose function object is made at the start of the drag, asked on each update
 * whether it detects a target, and triggered by the drop only if the last answer was yes.
 */
namespace Ringhold;

/// <summary>A tool on its way to the board.</summary>
public sealed class DraggingTargetFunc : DraggingAction
{
    private SpellFunc? currentSpellFunc;
    private bool detect;

    public required SpriteRenderer spellTargetSR { get; init; }

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        currentSpellFunc = MakeSpell(GameData.SpellFuncFactory);
        spellTargetSR.Sprite = GameData.UIIconFactory.GetSlotIcon(m_SlotData.SlotName);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        // Without a function object the answer is false, so the icon shows refusal and the drop
        // triggers nothing.
        detect = currentSpellFunc?.Detect(worldPos) ?? false;
        spellTargetSR.Color = IconColor(detect && canPlace);
    }

    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        if (detect)
            currentSpellFunc?.Trigger(worldPos);
    }

    protected override void OnDisable()
    {
        currentSpellFunc?.EndPreview();
        currentSpellFunc = null;
    }
}

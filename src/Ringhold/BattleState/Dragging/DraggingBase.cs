/*
 * Lays a pad under the structure at the pointer: the placement check feeds the preview, and the
 * drop acts on whichever structure that preview then holds.
 */
namespace Ringhold;

/// <summary>A pad on its way under a structure that has none yet.</summary>
public sealed class DraggingBase : DraggingAction
{
    private readonly StructurePreview preview = new();

    public required SpriteRenderer baseSR { get; init; }

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        baseSR.Sprite = GameData.UIIconFactory.GetSlotIcon(m_SlotData.SlotName);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        baseSR.Color = IconColor(canPlace);
    }

    protected override void CanPlaceCheck()
    {
        base.CanPlaceCheck();
        var structure = canPlace ? StructurePreview.At(worldPos) : null;
        // Null reaches the preview both when no structure is found and when the one found already
        // has a pad, and the preview's answer becomes the verdict.
        canPlace = preview.Show(structure?.StructureBase is null ? structure : null);
    }

    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        if (preview.Structure is { } structure)
            StructureBase.Lay(m_SlotData.SlotName, structure, m_SlotData.FinalCost);
        GameEvents.SpellCast(m_SlotData);
    }

    protected override void OnDisable() => preview.Clear();
}

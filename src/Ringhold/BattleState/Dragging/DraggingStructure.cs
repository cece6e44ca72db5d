namespace Ringhold;

/// <summary>A turret or a building on its way to the board. Where a level has rafts, it must land on one.</summary>
public abstract class DraggingStructure : DraggingAction
{
    // Only a blush, which newcomers miss: the no-entry sign is what tells them.
    private const float RefusedTint = 0.2f;

    private EOBJ_StructureBaseHandler? baseHandler;

    public required SpriteRenderer structureSR { get; init; }

    public required RangeHolder rangePreview { get; init; }

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        structureSR.Sprite = GameData.UIIconFactory.GetSlotIcon(m_SlotData.SlotName);
        rangePreview.Show(m_SlotData.FinalRange > 0, m_SlotData.FinalRange);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        structureSR.Material.HitEffectBlend = canPlace ? 0 : RefusedTint;
        rangePreview.SetColor(RangeColor(canPlace));
    }

    protected override void Awake() => structureSR.Material.HitEffectColor = Color.Red;

    protected override void OnDisable() => Offer(null);

    protected override void ActionUpdate()
    {
        base.ActionUpdate();
        var plinth = GameData.Pick<EOBJ_StructureBaseHandler>(worldPos, GameData.EnvironmentLayer);
        Offer(plinth is { HasStructure: false } ? plinth : null);
        if (baseHandler is not null)
            SceneObject.Position = worldPos = baseHandler.SceneObject.Position;
    }

    protected override void CanPlaceCheck()
    {
        base.CanPlaceCheck();
        canPlace = canPlace && (GameEntity.PlaceAllowPoints.Count == 0 || IsInRangeOfAny(GameEntity.PlaceAllowPoints));
    }

    protected override void DragSuccessful()
    {
        var relocation = GameRes.SelectingSlot as Relocation;
        base.DragSuccessful();
        if ((relocation is null ? PlaceCard() : relocation.Land(worldPos)) is { } structure)
            baseHandler?.OnAttach(structure);
    }

    private Structure? PlaceCard()
    {
        var structure = GameData.WarEntityFactory.GetStructure(m_SlotData.Clone());
        structure?.PlaceStructure(worldPos);
        return structure;
    }

    private void Offer(EOBJ_StructureBaseHandler? plinth)
    {
        if (baseHandler == plinth)
            return;
        baseHandler?.OnSelect(false);
        baseHandler = plinth;
        plinth?.OnSelect(true);
    }
}

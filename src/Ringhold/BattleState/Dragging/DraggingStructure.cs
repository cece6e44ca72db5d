namespace Ringhold;

/// <summary>A turret or a building on its way to the board. Where a level has rafts, it must land on one.</summary>
public abstract class DraggingStructure : DraggingAction
{
    private const float RefusedTint = 0.2f;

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

    protected override void CanPlaceCheck()
    {
        base.CanPlaceCheck();
        canPlace = canPlace && (GameEntity.PlaceAllowPoints.Count == 0 || IsInRangeOfAny(GameEntity.PlaceAllowPoints));
    }

    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        GameData.WarEntityFactory.GetStructure(m_SlotData.Clone())?.PlaceStructure(worldPos);
    }
}

namespace Ringhold;

/// <summary>
/// A turret or a building on its way to the board. Where a level has rafts, it must land on one. Its ghost stands
/// where the structure will come to stand, and goes under where the ground will take it.
/// </summary>
public abstract class DraggingStructure : DraggingAction
{
    // Only a blush, which newcomers miss: the no-entry sign is what tells them.
    private const float RefusedTint = 0.2f;

    // Over and over, so that the ghost reads as going under rather than as standing low.
    private const float SinkTime = 1.2f;
    private const float SinkDepth = 0.35f;
    private const float SinkTilt = -14;
    private const float SunkAlpha = 0.3f;

    private EOBJ_StructureBaseHandler? baseHandler;
    private LandingForecast landing;
    private Color ghostColor;

    public required SpriteRenderer structureSR { get; init; }

    public required RangeHolder rangePreview { get; init; }

    /// <summary>A danger sign over the ghost, wherever the ground would take the structure.</summary>
    public required SceneObject lostMark { get; init; }

    /// <summary>Leads from the pointer to the ghost, where the structure would be moved aside.</summary>
    public required Tether tether { get; init; }

    /// <summary>How wide the structure will stand: a lifted one keeps the width that its pad gave it.</summary>
    private float Radius => GameRes.SelectingSlot is Relocation relocation ? relocation.Radius : m_SlotData.Radius;

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        structureSR.Sprite = tether.echo.Sprite = GameData.UIIconFactory.GetSlotIcon(m_SlotData.SlotName);
        rangePreview.Show(m_SlotData.FinalRange > 0, m_SlotData.FinalRange);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        // A card that may not be played is given back, so the ground does nothing to it.
        var shown = canPlace ? landing : new LandingForecast(worldPos, worldPos, null);
        ShowLanding(shown);
        var welcome = canPlace && !shown.IsLost;
        structureSR.Material.HitEffectBlend = welcome ? 0 : RefusedTint;
        rangePreview.SetColor(RangeColor(welcome));
    }

    protected override void Awake()
    {
        structureSR.Material.HitEffectColor = Color.Red;
        ghostColor = structureSR.Color;
    }

    protected override void OnDisable()
    {
        Offer(null);
        ShowLanding(default);
    }

    protected override void ActionUpdate()
    {
        base.ActionUpdate();
        var plinth = GameData.Pick<EOBJ_StructureBaseHandler>(worldPos, GameData.EnvironmentLayer);
        Offer(plinth is { HasStructure: false } ? plinth : null);
        if (baseHandler is not null)
            SceneObject.Position = worldPos = baseHandler.SceneObject.Position;
        landing = LandingForecast.For(worldPos, Radius, seated: baseHandler is not null);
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
        if ((relocation is null ? PlaceCard() : relocation.Land(landing.Spot)) is { } structure)
            baseHandler?.OnAttach(structure);
    }

    private Structure? PlaceCard()
    {
        var structure = GameData.WarEntityFactory.GetStructure(m_SlotData.Clone());
        structure?.PlaceStructure(landing.Spot);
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

    // The whole preview, its rings included, stands where the structure will; the tether leads back to the pointer.
    private void ShowLanding(LandingForecast shown)
    {
        var aside = shown.Spot - shown.Point;
        root.LocalPosition = aside;
        tether.Show(-aside, Vector2.Zero);
        lostMark.Active = shown.IsLost;

        var sunk = shown.IsLost ? (float)(Time.UnscaledNow % SinkTime / SinkTime) : 0;
        var ghost = structureSR.SceneObject;
        ghost.LocalPosition = new Vector2(0, -SinkDepth * sunk);
        ghost.LocalRotation = SinkTilt * sunk;
        structureSR.Color = ghostColor.WithAlpha(ghostColor.A * (1 - (1 - SunkAlpha) * sunk));
    }
}

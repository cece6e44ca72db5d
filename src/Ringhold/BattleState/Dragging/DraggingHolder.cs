namespace Ringhold;

/// <summary>
/// Runs the drag of the card in hand. A card picked up by a press lands where the press ends; one picked up by a
/// hotkey follows the pointer until the next click.
/// </summary>
public sealed class DraggingHolder : IGameSystem, IClosable
{
    /// <summary>A card let go of below this height on the screen goes back to its slot.</summary>
    public const float DiscardHeight = 200;

    private const float ClickTravel = 30;

    // Where the mouse went down on the interface, for as long as that press can still be a plain click.
    private Vector2? clickPoint;

    public required IReadOnlyDictionary<SlotType, DraggingAction> actions { get; init; }

    /// <summary>Shows where the card can be put back.</summary>
    public required SceneObject discardStrip { get; init; }

    /// <summary>
    /// The edge of the playable circle, which no card crosses. The gloom only thickens well beyond it, so without
    /// this line a drop on ground that still looks bright is refused for no reason the player can see.
    /// </summary>
    public required RangeHolder ringEdge { get; init; }

    public DraggingAction? CurrentAction { get; private set; }

    public bool IsOpen => CurrentAction is not null;

    private static bool PointerInStrip => Input.PointerPosition.Y < DiscardHeight;

    public void SetDragging(ISlotData slotData)
    {
        if (!actions.TryGetValue(slotData.SlotType, out var action))
            return;
        Switch(action);
        action.OnStartDrag(slotData);
        action.IsActive = !PointerInStrip;
        EscapeKey.Opened(this);
    }

    public void CancelDraging() => Switch(null);

    /// <summary>Puts the card back, as a right click does.</summary>
    public void Close() => CurrentAction?.OnDiscardDrag();

    public override void SystemUpdate(float deltaTime)
    {
        if (CurrentAction is not { } action)
            return;
        action.DragUpdate(deltaTime);
        action.IsActive = !PointerInStrip;
        if (Input.ButtonDown(MouseButton.Right))
            action.OnDiscardDrag();
        else if (Input.FirstTouch is { } touch)
            Follow(touch, action);
    }

    private static void ShowEStructureRange(bool value)
    {
        foreach (var enemyStructure in GameEntity.AllEnemyStructures())
            enemyStructure.ShowRange(value);
    }

    private void Follow(Touch touch, DraggingAction action)
    {
        if (touch.Phase == TouchPhase.Began)
            clickPoint = touch.IsMouse && PointerRouter.IsOverInterface ? touch.Position : null;
        if (clickPoint is { } start && Vector2.Distance(start, touch.Position) > ClickTravel)
            clickPoint = null;
        if (touch.Phase != TouchPhase.Ended)
            return;

        // A click on a control above the strip must not drop the card on the ground behind that control.
        if (PointerInStrip)
            action.OnDiscardDrag();
        else if (clickPoint is null)
            action.OnEndDrag();
    }

    private void Switch(DraggingAction? action)
    {
        CurrentAction?.SceneObject.Active = false;
        CurrentAction = action;
        action?.SceneObject.Active = true;
        clickPoint = null;
        discardStrip.Active = GameRes.IsDragging = action is not null;
        ShowEStructureRange(GameRes.IsDragging);
        ShowRingEdge(GameRes.IsDragging);
    }

    private void ShowRingEdge(bool value)
    {
        if (!value)
        {
            ringEdge.SceneObject.Active = false;
            return;
        }

        ringEdge.SceneObject.Position = GameRes.CenterBase?.Position ?? Vector2.Zero;
        ringEdge.Show(true, GameData.CurrentLevelData.centerrange);
    }
}

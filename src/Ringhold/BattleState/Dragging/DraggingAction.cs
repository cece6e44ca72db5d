namespace Ringhold;

/// <summary>
/// The preview of one kind of card on its way to the board, and what dropping it does. However a drag ends, the
/// action's object is deactivated, so <c>OnDisable</c> is the place to take back outlines and highlights.
/// </summary>
public abstract class DraggingAction : Component
{
    public required SceneObject root { get; init; }

    /// <summary>A no-entry sign over the preview, shown wherever the card may not be played.</summary>
    public SceneObject? refusedMark { get; init; }

    /// <summary>Whether the preview is shown.</summary>
    public bool IsActive { get => root.Active; set => root.Active = value; }

    /// <summary>The dragged card's stats, which stay its slot's own.</summary>
    protected FinalSlotData m_SlotData { get; private set; } = null!;

    /// <summary>Where the card would land.</summary>
    protected Vector2 worldPos { get; set; }

    protected bool canPlace { get; set; }

    public virtual void OnStartDrag(ISlotData slotData)
    {
        m_SlotData = (FinalSlotData)slotData;
        IsActive = true;
        UpdatePos();
    }

    public abstract void DragUpdate(float dt);

    public void OnEndDrag()
    {
        if (canPlace)
            DragSuccessful();
        // A relocation's drop picks the structure up, and that new drag has to stay open.
        if (BattleManager.Instance.DraggingHolder.CurrentAction == this)
            BattleManager.Instance.CancelDragging();
    }

    public virtual void OnDiscardDrag() => BattleManager.Instance.CancelDragging();

    protected static Color RangeColor(bool allowed) =>
        allowed ? GameData.Instance.TurretRangeColor : GameData.Instance.UnplaceableColor;

    protected static Color IconColor(bool allowed) => allowed ? Color.White : Color.Red;

    /// <summary>The member of a spell family that the dragged card names, given the card's stats.</summary>
    protected T? MakeSpell<T>(TypeFactory<T> family) where T : Spell
    {
        var spell = family.GetInstance(m_SlotData.EffectID);
        spell?.SpellData = m_SlotData;
        return spell;
    }

    protected virtual void ActionUpdate()
    {
        UpdatePos();
        CanPlaceCheck();
        refusedMark?.Active = !canPlace;
    }

    protected virtual void CanPlaceCheck()
    {
        var center = GameRes.CenterBase?.Position ?? Vector2.Zero;
        canPlace = Vector2.Distance(worldPos, center) < GameData.CurrentLevelData.centerrange;
    }

    protected virtual void UpdatePos()
    {
        worldPos = InputManager.GetMouseWorldPosition();
        // A finger would hide the preview, and covers more ground the farther out the camera is.
        if (!Input.PointerIsMouse)
            worldPos += Vector2.UnitY * (1 + 2 * Maths.Clamp01((Camera.Main.OrthographicSize - 5) / 10));
        SceneObject.Position = worldPos;
    }

    /// <summary>Spends the card. Overrides call this first.</summary>
    protected virtual void DragSuccessful() => GameRes.SelectingSlot?.OnSlotConfirm(true);

    protected bool IsInRangeOfAny(List<WarEntity> points)
    {
        foreach (var point in points)
        {
            if (point.Range > Vector2.Distance(worldPos, point.Position))
                return true;
        }

        return false;
    }
}

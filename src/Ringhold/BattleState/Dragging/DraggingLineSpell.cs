namespace Ringhold;

/// <summary>A spell that is aimed from the middle of the board, shown as the lane it will sweep.</summary>
public sealed class DraggingLineSpell : DraggingSpell
{
    public required LineHolder lineHolder { get; init; }

    public override void OnStartDrag(ISlotData slotData)
    {
        base.OnStartDrag(slotData);
        lineHolder.SceneObject.LocalScale = new Vector2(m_SlotData.FinalRange, GameData.CurrentLevelData.centerrange);
    }

    public override void DragUpdate(float dt)
    {
        ActionUpdate();
        lineHolder.SetColor(RangeColor(canPlace));
        lineHolder.SceneObject.LocalRotation = worldPos.UpRotation();
    }

    // The lane runs on past the finger, so nothing is hidden and nothing needs lifting.
    protected override void UpdatePos() => worldPos = InputManager.GetMouseWorldPosition();

    protected override void DragSuccessful()
    {
        base.DragSuccessful();
        MakeSpell(GameData.SpellLineFactory)?.Trigger(worldPos);
        GameEvents.SpellCast(m_SlotData);
    }
}

namespace Ringhold;

/// <summary>A spell on its way to the board. None can be cast near what forbids spells.</summary>
public abstract class DraggingSpell : DraggingAction
{
    protected override void CanPlaceCheck()
    {
        base.CanPlaceCheck();
        canPlace = canPlace && !IsInRangeOfAny(GameEntity.SpellForbidPoints);
    }
}

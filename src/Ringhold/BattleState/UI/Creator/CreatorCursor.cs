namespace Ringhold;

/// <summary>Shows what a right click would do: a ghost of the chosen piece, or a bin over what would go.</summary>
public sealed class CreatorCursor : Component, ILateUpdatable
{
    private Vector2? shownPlace;

    public required SpriteRenderer ghost { get; init; }

    public required SceneObject bin { get; init; }

    public required Text nameText { get; init; }

    public required Text placeText { get; init; }

    public void LateUpdate()
    {
        var place = SceneObject.Position = InputManager.GetMouseWorldPosition();
        var onBoard = !PointerRouter.IsOverInterface;
        bin.Active = onBoard && GameData.GetRayCastObject(place, GameData.SelectableLayer) is not null;

        // Read afresh each frame: a new scene may show this before its creator has forgotten the last scene's choice.
        var entry = CreatorManager.SelectingSlot as PaletteEntry;
        ghost.SceneObject.Active = onBoard && !bin.Active && entry is not null;
        (ghost.Sprite, nameText.Value) = (entry?.estructureIcon.Sprite, entry?.ShownName ?? "");
        if (!onBoard || place == shownPlace)
            return;
        shownPlace = place;
        placeText.Value = FormattableString.Invariant($"{place.X:0.0}, {place.Y:0.0}");
    }
}

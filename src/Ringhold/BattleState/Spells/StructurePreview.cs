namespace Ringhold;

/// <summary>The outline on the structure that a dragged tool or pad would act on.</summary>
public sealed class StructurePreview
{
    public Structure? Structure { get; private set; }

    /// <summary>The structure at a point, unless it is the central base or already on its way out.</summary>
    public static Structure? At(Vector2 pos) =>
        GameData.Pick<Structure>(pos, GameData.StructureLayer) is { IsDie: false, IsFallDie: false } found
            and not CenterBase
            ? found
            : null;

    /// <returns>Whether there is one to outline.</returns>
    public bool Show(Structure? structure)
    {
        Structure?.ShowOutline(false);
        Structure = structure;
        structure?.ShowOutline(true);
        return structure is not null;
    }

    public void Clear() => Show(null);
}

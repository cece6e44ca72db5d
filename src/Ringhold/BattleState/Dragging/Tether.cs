namespace Ringhold;

/// <summary>
/// Joins a ghost that stands aside to a faint copy of it where the card is held, by a dashed line, so that it reads
/// as moved there rather than as lagging behind.
/// </summary>
public sealed class Tether : Component
{
    public required LineRenderer[] lines { get; init; }

    public required SpriteRenderer echo { get; init; }

    /// <summary>Shown only while the two are apart. Both points are in the tether's own space.</summary>
    public void Show(Vector2 held, Vector2 ghost)
    {
        SceneObject.Active = held != ghost;
        foreach (var line in lines)
            line.SetPoints(held, ghost);
        echo.SceneObject.LocalPosition = held;
    }
}

namespace Ringhold;

/// <summary>
/// What becomes of a structure let go of at a point: where it comes to stand, clear of whatever cannot make way for
/// it, and the ground there that will take it, if any. A drop lands where its forecast says, and is taken by the very
/// rule that the forecast asks, so what a drag shows is what the drop does.
/// </summary>
/// <param name="Point">Where it is let go of.</param>
/// <param name="Spot">Where it will stand.</param>
/// <param name="Hazard">What will take it there.</param>
public readonly record struct LandingForecast(Vector2 Point, Vector2 Spot, IStructureHazard? Hazard)
{
    public bool IsMovedAside => Spot != Point;

    public bool IsLost => Hazard is not null;

    /// <param name="seated">Held in place by a plinth, which nothing shoves.</param>
    public static LandingForecast For(Vector2 point, float radius, bool seated)
    {
        var spot = seated ? point : Physics.ClearSpot(point, radius, Layers.Structure);
        return new(point, spot, HazardAt(spot, radius));
    }

    private static IStructureHazard? HazardAt(Vector2 spot, float radius)
    {
        foreach (var thing in GameEntity.EnvrionmentObjectCollection.Behaviors)
        {
            if (thing.SceneObject.Find<IStructureHazard>() is { } hazard && hazard.Takes(spot, radius))
                return hazard;
        }

        return null;
    }
}

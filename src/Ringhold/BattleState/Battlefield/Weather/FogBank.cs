namespace Ringhold;

/// <summary>The patches of fog that lie over the playable circle and over the ground where enemies arrive.</summary>
public sealed class FogBank : Component
{
    private const float Spacing = 1.2f;
    private const float Turn = 19;
    private const float BeyondCircle = 2;

    private readonly List<FogPoint> patches = [];

    public required Template fogPointPrefab { get; init; }

    // The fog is drawn over the smoke and the night, so it has to take on their gloom itself.
    public required Color smokeTint { get; init; }

    public required NightOverlay night { get; init; }

    public void Cover(bool value)
    {
        if (value && patches.Count == 0)
        {
            Lay(GameData.CurrentLevelData.centerrange);
        }
        else if (!value)
        {
            patches.ForEach(patch => patch.UnSpawnSelf());
            patches.Clear();
        }
    }

    // As a honeycomb, which leaves no gap with the fewest patches, turned so that its rows do not show.
    private void Lay(float circle)
    {
        var radius = circle + BeyondCircle;
        var daylight = night.IsRunning ? night.Color : Color.White;
        var steps = Maths.CeilToInt(2 * radius / Spacing);
        for (var row = -steps; row <= steps; row++)
        {
            for (var column = -steps; column <= steps; column++)
            {
                var place = (Maths.Direction(Turn) * column + Maths.Direction(Turn + 60) * row) * Spacing;
                if (place.Length() > radius)
                    continue;
                var patch = (FogPoint)MyObjectPool.Spawn(fogPointPrefab);
                patch.MoveTo(place + Rng.Cosmetic.InUnitDisc() * 0.04f);
                var gloom = Maths.Clamp01((place.Length() - circle) / BeyondCircle);
                patch.sr.Color = (daylight * Color.Lerp(Color.White, smokeTint, gloom)).WithAlpha(0);
                patches.Add(patch);
            }
        }
    }
}

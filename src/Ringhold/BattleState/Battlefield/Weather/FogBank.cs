namespace Ringhold;

/// <summary>The patches of fog that lie over the playable circle and over the ground where enemies arrive.</summary>
public sealed class FogBank : Component
{
    private const float Spacing = 1.2f;
    private const float BeyondCircle = 2;

    private readonly List<FogPoint> patches = [];

    public required Template fogPointPrefab { get; init; }

    public void Cover(bool value)
    {
        if (value && patches.Count == 0)
        {
            Lay(GameData.CurrentLevelData.centerrange + BeyondCircle);
        }
        else if (!value)
        {
            patches.ForEach(patch => patch.UnSpawnSelf());
            patches.Clear();
        }
    }

    // As a honeycomb, which leaves no gap with the fewest patches.
    private void Lay(float radius)
    {
        var steps = Maths.CeilToInt(2 * radius / Spacing);
        for (var row = -steps; row <= steps; row++)
        {
            for (var column = -steps; column <= steps; column++)
            {
                var place = (Vector2.UnitX * column + Maths.Direction(60) * row) * Spacing;
                if (place.Length() > radius)
                    continue;
                var patch = (FogPoint)MyObjectPool.Spawn(fogPointPrefab);
                patch.MoveTo(place + Rng.Cosmetic.InUnitDisc() * 0.04f);
                patches.Add(patch);
            }
        }
    }
}

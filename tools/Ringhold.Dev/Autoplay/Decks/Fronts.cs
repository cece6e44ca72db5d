namespace Ringhold.Dev;

/// <summary>Where the pressure comes from: what the plan remembers, and what has been seen lately.</summary>
internal sealed class Fronts
{
    private const int Sectors = 12;
    private const float SectorAngle = 360f / Sectors;

    /// <summary>How far from the base an attack is best met.</summary>
    private const float Line = 2.8f;
    private const float MemoryTime = 25;

    private readonly float[] remembered = new float[Sectors];
    private readonly float[] seen = new float[Sectors];

    public Fronts(float[] known)
    {
        for (var i = 0; i < known.Length; i++)
            remembered[SectorOf(known[i])] += i == 0 ? 1.3f : 1;
    }

    public void Watch(List<Enemy> enemies, float dt)
    {
        for (var sector = 0; sector < Sectors; sector++)
            seen[sector] *= MathF.Exp(-dt / MemoryTime);
        foreach (var enemy in enemies)
            seen[SectorOf(enemy.Position.Angle())] += dt * MathF.Sqrt(enemy.CurrentHealth) / 100;
    }

    /// <summary>The direction where the pressure is greatest for the cover it already has.</summary>
    public Vector2 Neediest(Func<Vector2, float> coverAt) => Direction(Enumerable.Range(0, Sectors)
        .MaxBy(sector => (Pressure(sector) + 0.05f) / (0.5f + coverAt(Direction(sector) * Line))));

    /// <summary>How exposed a point is, from 0 at the base or in the lee upwards.</summary>
    public float Exposure(Vector2 point) => Enumerable.Range(0, Sectors).Sum(sector =>
        Pressure(sector) * Math.Max(0, Vector2.Dot(point, Direction(sector))))
        / (0.1f + Enumerable.Range(0, Sectors).Sum(Pressure));

    private static int SectorOf(float degrees) =>
        (Maths.RoundToInt(degrees / SectorAngle) % Sectors + Sectors) % Sectors;

    private static Vector2 Direction(int sector) => Maths.Direction(sector * SectorAngle);

    private float Pressure(int sector) => remembered[sector] + seen[sector];
}

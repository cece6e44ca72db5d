namespace Ringhold.Engine;

/// <summary>The generators that differ from run to run, unless a host seeds them to repeat one.</summary>
public static class Rng
{
    /// <summary>For anything that can change how a game goes.</summary>
    public static Random Shared { get; private set; } = new();

    /// <summary>For looks and sounds, so that drawing or not drawing never changes a game.</summary>
    public static Random Cosmetic { get; private set; } = new();

    public static void Seed(int seed)
    {
        Shared = new Random(seed);
        Cosmetic = new Random(~seed);
    }

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector2 Direction(this Random random) => Maths.Direction(random.Range(0, 360));

    public static Vector2 InUnitDisc(this Random random) => random.Direction() * MathF.Sqrt(random.NextSingle());

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

namespace Ringhold.Layouts;

/// <summary>How one level type looks. Its pictures are in the ground art's folder of that type's name.</summary>
/// <param name="Light">The paler patches on the ground.</param>
/// <param name="Shade">The darker ones.</param>
/// <param name="Air">What is always adrift over it.</param>
internal sealed record Climate(LevelType Type, int Land, int Light, int Shade, Func<ParticleLayer[]> Air)
{
    public EnvrionmentPreset Preset => new(Type, Color.White, Color.Hex(Land), Pictures("Decorations"));

    /// <summary>The ground under the central base.</summary>
    public string Centre => $"ground/{Type}/Centre";

    public Sprite[] Pictures(string kind) => Art.Folder($"ground/{Type}/{kind}");
}

/*
 * Holds the ground colours and the constant airborne particles of the level types. The air is a
 * function, so its layers are made only when it is called, as SceneryLayout does while building a
 * landscape. Adrift is the common recipe, Motes a glowing variant of it, and the entries adjust
 * both through with expressions, which copy the layer and leave the recipe untouched.
 */
namespace Ringhold.Layouts;

/// <summary>The looks of the nine level types.</summary>
internal static class Climates
{
    /// <summary>
    /// The three numbers are land, light and shade, in that order. The list is built once, but the
    /// layers anew on each call of Air. The butterfly's frames are repeated 24 times, so one pass
    /// through its list holds 24 wing beats.
    /// </summary>
    public static Climate[] All { get; } =
    [
        new(LevelType.Grass, 0xb5cf72, 0xc2da80, 0xa9c668, () =>
        [
            Adrift("ground/weather/Leaf", 0.7f, -20) with { Color = Color.Hex(0x7fb552), Spin = (-120, 120) },
            Adrift("ground/weather/Butterfly0", 0.35f, 90) with
            {
                Sprites = [.. Enumerable.Repeat(Art.Frames("ground/weather/Butterfly"), 24).SelectMany(beat => beat)],
                Animated = true,
                Shape = WeatherLayout.View(90, 200),
                AlignToVelocity = true,
                Size = 0.3f,
            },
        ]),
        new(LevelType.Snow, 0xdfe9f4, 0xf0f6fc, 0xd0deef, () =>
        [
            Adrift("ground/weather/Flake", 26, -105) with { Size = (0.1f, 0.22f), Spin = (-60, 60) },
        ]),
        new(LevelType.Desert, 0xf0d596, 0xf7e2ac, 0xe8c884, () =>
        [
            Adrift("effects/Dot", 8, 5) with { Color = Color.Hex(0xfff6e0), Size = (0.04f, 0.08f), Speed = (1, 2) },
            Adrift("ground/weather/Tumbleweed", 0.25f, 0) with { Size = (0.4f, 0.5f), Speed = (1, 1.6f), Spin = -200 },
        ]),
        new(LevelType.Rain, 0x86bd9c, 0x94c8a6, 0x78b294, () =>
        [
            Adrift("ground/weather/Leaf", 1.2f, -70) with { Color = Color.Hex(0x3f9b7a), Spin = (-90, 90) },
            WeatherLayout.Splashes(10),
        ]),
        new(LevelType.Waste, 0xc2b5a0, 0xcdc2ae, 0xb5a792, () =>
        [
            Adrift("effects/Chip", 12, -160) with
            {
                Color = Color.Hex(0x6f6570, 0.6f),
                Size = (0.06f, 0.12f),
                Spin = (-180, 180),
            },
        ]),
        new(LevelType.Fog, 0x9ca899, 0xa8b3a3, 0x8f9c92, () =>
        [
            Motes(3, 0xe4ffb0) with { Shape = WeatherLayout.View(90, 360) },
        ]),
        new(LevelType.EarthQuake, 0xcf9a80, 0xd9a88c, 0xc38c76, () =>
        [
            Motes(7, 0xffb04a) with { Size = (0.1f, 0.2f) },
        ]),
        new(LevelType.Myth, 0xc9b9e8, 0xd7c8f0, 0xbcabe0, () =>
        [
            Adrift("ground/weather/Leaf", 4, -140) with { Color = Color.Hex(0xffb3d6), Spin = (-120, 120) },
            Motes(4, 0xfff3b8),
        ]),
        new(LevelType.Ice, 0xa5dde8, 0xb9e8ef, 0x94d2e3, () =>
        [
            Adrift("effects/Spark", 16, 0) with
            {
                Speed = 0,
                Lifetime = (0.7f, 1.2f),
                Size = (0.16f, 0.32f),
                SizeOverLife = [0, 1, 0],
            },
        ]),
    ];

    /// <summary>
    /// The long life keeps the rates low: at 7 seconds on average, the 0.7 of the grass leaves
    /// means about five in the air at once, and the 26 of the snow about 180. An entry that
    /// shortens the life, as Ice does, needs a higher rate for the same density.
    /// </summary>
    private static ParticleLayer Adrift(string sprite, float rate, float direction) => new(sprite)
    {
        Rate = rate,
        Shape = WeatherLayout.View(direction, 30),
        Lifetime = (6, 8),
        Speed = (0.4f, 0.9f),
        Size = (0.14f, 0.2f),
        AlphaOverLife = [0, 1, 1, 1, 1, 1, 1, 0],
        WorldSpace = true,
    };

    /// <summary>
    /// The alpha dips to 0.4 and 0.5 between its peaks, so a mote seems to pulse. A with expression
    /// on the result still wins over these values, as with the larger size for EarthQuake.
    /// </summary>
    private static ParticleLayer Motes(float rate, int color) => Adrift("effects/Glow", rate, 90) with
    {
        Color = Color.Hex(color),
        Speed = (0.15f, 0.5f),
        Size = (0.18f, 0.3f),
        AlphaOverLife = [0, 1, 0.4f, 1, 0.5f, 1, 0],
    };
}

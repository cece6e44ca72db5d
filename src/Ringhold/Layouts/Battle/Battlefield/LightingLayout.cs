namespace Ringhold.Layouts;

/// <summary>The night, and the flare that drives it and the fog away.</summary>
internal static class LightingLayout
{
    private static readonly Color flareLight = Color.Hex(0xfff3c4);

    /// <summary>The moon keeps the whole field readable, and the hearth of the base warms its middle.</summary>
    public static SceneObject Night() => new SceneObject("Night").Hidden()
        .With(new NightOverlay { Color = new Color(0.36f, 0.42f, 0.72f), SortingOrder = SortingOrders.Night })
        .With(
            new SceneObject("Moonlight").With(new Light2D { Radius = 11, Color = new Color(0.56f, 0.64f, 0.92f) }),
            new SceneObject("Hearth").With(new Light2D { Radius = 4.5f, Color = Color.Hex(0xffe9b8, 0.55f) }));

    /// <summary>At the flare's scale of 15 it takes in the widest field and all its fog.</summary>
    public static SceneObject LightCircle() => new SceneObject("LightCircle") { Layer = Layers.Light }.Scaled(0)
        .With(new CircleCollider { Radius = 0.7f, IsTrigger = true })
        .With(new Light2D { Radius = 1.1f, Color = flareLight });

    public static SceneObject Flare() => new SceneObject("Flare").With(new ParticleSystem(
        Flash("effects/Glow", 9, 1.6f),
        Flash("effects/Spark", 4, 0.9f) with { Spin = 60 },
        new ParticleLayer("effects/Spark")
        {
            Burst = 70,
            Lifetime = (1.2f, 2.2f),
            Speed = (3, 12),
            Drag = 1.4f,
            Gravity = 0.5f,
            Size = (0.2f, 0.45f),
            Spin = (-200, 200),
            ColorOverLife = [Color.White, Color.Hex(0xffc845)],
        })
    {
        PlayOnEnable = false,
        SortingOrder = SortingOrders.Night,
    });

    private static ParticleLayer Flash(string sprite, float size, float lifetime) => new(sprite)
    {
        Burst = 1,
        Lifetime = lifetime,
        Size = size,
        SizeOverLife = [0.1f, 0.9f, 1, 1],
        AlphaOverLife = [1, 0.7f, 0],
        Color = flareLight,
    };
}

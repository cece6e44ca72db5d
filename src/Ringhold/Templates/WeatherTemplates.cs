/*
 * Describes a blizzard and a patch of fog as templates. The blizzard is one ParticleSystem of
 * three layers made by Blast, beside the Blizzard component, and reaches the battle effects
 * through TemplateCatalogue. The fog patch stands apart from that list.
 */
namespace Ringhold.Templates;

/// <summary>The weather that comes from a pool.</summary>
internal static class WeatherTemplates
{
    public static Template[] BattleEffects =>
    [
        new("Blizzard", () => new SceneObject("Blizzard")
            .With(new ParticleSystem(
                Blast("effects/Puff", 40) with { Size = (0.9f, 1.7f), Color = Color.Hex(0xe2f6ff, 0.6f) },
                Blast("ground/weather/Streak", 90) with { Size = (0.08f, 0.14f), Spin = 0, AlignToVelocity = true },
                Blast("ground/weather/Flake", 260))
            {
                SortingOrder = SortingOrders.Weather,
            })
            .With(new Blizzard())),
    ];

    /// <summary>Its trigger is nearly as wide as its picture, so that a light clears all within its reach.</summary>
    public static Template FogPatch => new("FogPoint", () => new SceneObject("FogPoint") { Layer = Layers.Fog }
        .With(new SpriteRenderer(Rng.Cosmetic.Pick(Art.Folder("ground/fog"))) { SortingOrder = SortingOrders.Fog })
        .With(new CircleCollider { Radius = 0.55f, IsTrigger = true })
        .With(patch => new FogPoint { sr = patch.Get<SpriteRenderer>() }));

    /// <summary>
    /// Throws all its particles out at once from a disc, fast at first and slowed by drag. Callers
    /// change single values using "with": the streaks set Spin to 0, since the spin given here
    /// would turn them away from their flight.
    /// </summary>
    private static ParticleLayer Blast(string sprite, int count) => new(sprite)
    {
        Burst = count,
        Shape = EmitterShape.Circle(2),
        Lifetime = (1.1f, 1.8f),
        Speed = (3, 18),
        Drag = 1.5f,
        Size = (0.2f, 0.42f),
        Spin = (-200, 200),
        AlphaOverLife = [0.4f, 1, 1, 0],
    };
}

/*
 * Composes the particle bursts of bullets from the layers that WeaponParticles offers. Hits and
 * Blasts list the effects that go by name, and All joins the two lists. SnowBurst and SpitBurst
 * are made through Loose instead and are reached by their properties. Every list of layers sits in
 * a lambda, so a template carries the recipe and not finished particles.
 */
using static Ringhold.Templates.WeaponParticles;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What is seen where a bullet ends. Hits have their true size; blasts are drawn one unit across.</summary>
internal static class BulletEffects
{
    /// <summary>
    /// Made once, when the class is first set up, so whoever reads the property shares the same
    /// template.
    /// </summary>
    public static Template SnowBurst { get; } = Loose("SnowBurst", () =>
    [
        Ripple(Ice), Puffs(Color.White, 8, 0.4f, 0.36f), Splinters(Ice, 7, 0.13f, 2.2f),
    ]);

    public static Template SpitBurst { get; } = Loose("SpitBurst", () =>
    [
        Ripple(Ember), Flames(7, 0.45f, 0.34f), Splinters(Gold, 5, 0.12f, 2.4f),
    ]);

    /// <summary>
    /// Leaves out SnowBurst and SpitBurst. Each call makes new templates, unlike those two
    /// properties.
    /// </summary>
    public static Template[] All() => [.. Hits(), .. Blasts()];

    /// <summary>
    /// These are in true size, so a layer copied from here into Blasts needs new numbers. In
    /// Pat_MendHit the "with" belongs to the Spray alone: zero Rotation and Spin keep the plus
    /// signs upright, and the ripple is untouched.
    /// </summary>
    private static Template[] Hits() =>
    [
        BattleEffect("Pat_BallHit", () =>
            [Puffs(Cream, 5, 0.24f, 0.26f), Splinters(Soot, 3, 0.1f, 2.4f), Star(Gold, 0.6f)]),
        BattleEffect("Pat_ArrowHit", () => [Splinters(Wood, 4, 0.13f, 2.2f), Star(Cream, 0.42f)]),
        BattleEffect("Pat_PierceHit", () => [Ripple(Cream, 0.6f), Splinters(Cream, 4, 0.1f, 3), Star(Cream, 0.8f)]),
        BattleEffect("Pat_ShotHit", () => [Spray("effects/Dot", Gold, 5, 0.08f, 0.28f), Star(Gold, 0.4f)]),
        BattleEffect("Pat_SlugHit", () => [Ripple(Ember, 0.55f), Star(Gold, 0.9f), Star(Cream, 0.5f)]),
        BattleEffect("Pat_StoneHit", () => [Puffs(Cream, 3, 0.18f, 0.18f), Splinters(Stone, 5, 0.12f, 2.2f)]),
        BattleEffect("Pat_FrostHit", () =>
            [Puffs(Ice, 4, 0.24f, 0.22f), Spray("effects/Spark", Color.White, 6, 0.2f, 0.42f)]),
        BattleEffect("Pat_NetHit", () => [Ripple(Wood, 0.9f), Puffs(Cream, 5, 0.2f, 0.38f)]),
        BattleEffect("Pat_SawHit", () => [Spray("effects/Spark", Gold, 6, 0.22f, 0.5f), Star(Cream, 0.45f)]),
        BattleEffect("Pat_HexHit", () => [Ripple(Pink, 0.6f), Spray("effects/Spark", Pink, 5, 0.22f, 0.35f)]),
        BattleEffect("Pat_ArcaneHit", () => [Ripple(Venom, 0.9f), Puffs(Venom, 6, 0.28f, 0.32f), Star(Pink, 0.8f)]),
        BattleEffect("Pat_MendHit", () =>
        [
            Ripple(Mint, 0.8f),
            Spray("effects/Plus", Mint, 4, 0.24f, 0.35f)
                with { Lifetime = 0.55f, Gravity = -3, Rotation = 0, Spin = 0 },
        ]),
    ];

    /// <summary>
    /// Sizes and distances here are shares of a blast one unit across. Pat_MeteorExplosion starts
    /// its second, smaller ripple 0.08 after the first, so that the two read as separate rings.
    /// </summary>
    private static Template[] Blasts() =>
    [
        BattleEffect("Pat_ShellExplosion", () =>
        [
            Ripple(Cream), Smoke(Cream), Flames(9, 0.34f, 0.24f), Splinters(Soot, 7, 0.09f, 2), Star(Cream, 0.7f),
        ]),
        BattleEffect("Pat_FirePotExplosion", () =>
            [Ripple(Ember), Flames(5, 0.26f, 0.2f), Tongues(), Splinters(Wood, 6, 0.09f, 1.8f)]),
        BattleEffect("Pat_SporeBurst", () =>
        [
            Ripple(Venom), Smoke(Venom.WithAlpha(0.75f)),
            Spray("effects/Dot", Lime, 12, 0.07f, 0.48f) with { Lifetime = (0.4f, 0.7f), Gravity = -0.5f },
        ]),
        BattleEffect("Pat_GrenadeExplosion", () =>
        [
            Ripple(Gold), Smoke(Soot), Flames(9, 0.28f, 0.28f), Spray("effects/Spark", Gold, 8, 0.12f, 0.55f),
            Star(Cream, 0.65f),
        ]),
        BattleEffect("Pat_MeteorExplosion", () =>
        [
            Ripple(Gold), Ripple(Ember, 0.85f) with { Delay = 0.08f }, Smoke(Soot), Flames(11, 0.26f, 0.3f), Tongues(),
            Splinters(Soot, 10, 0.07f, 1.9f), Star(Cream, 0.7f),
        ]),
        BattleEffect("Pat_HexPulse", () =>
        [
            Ripple(Pink.WithAlpha(0.5f)) with { Lifetime = 0.45f },
            Spray("effects/Spark", Pink, 12, 0.07f, 0.5f),
        ]),
    ];

    /// <summary>
    /// Only the colour differs between blasts, and Pat_SporeBurst passes a partly transparent one.
    /// The "with" changes a copy, so other users of Puffs keep their own lifetime and gravity.
    /// </summary>
    private static ParticleLayer Smoke(Color color) =>
        Puffs(color, 8, 0.26f, 0.38f) with { Lifetime = (0.35f, 0.55f), Gravity = -0.6f };

    /// <summary>
    /// Without Rotation and Spin the flames stand upright instead of tumbling like splinters. The
    /// lifetimes equal those of Smoke, 0.35 to 0.55, so in Pat_MeteorExplosion the fire and the
    /// smoke die down together.
    /// </summary>
    private static ParticleLayer Tongues() => Spray("effects/Flame", Color.White, 9, 0.17f, 0.44f) with
    {
        Lifetime = (0.35f, 0.55f),
        Gravity = -0.9f,
        Rotation = 0,
        Spin = 0,
        ColorOverLife = Burning,
    };

    // For the kinds that hold their blast's template instead of its name.
    private static Template Loose(string name, Func<ParticleLayer[]> layers) => new(name, () =>
        new SceneObject(name)
            .With(new ParticleSystem(layers()) { SortingOrder = SortingOrders.Effect })
            .With(new ParticalControl()));
}

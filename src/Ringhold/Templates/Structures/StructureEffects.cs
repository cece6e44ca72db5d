/*
 * Supplies the particle effects of structures, and the layer helpers that SpellEffects borrows.
 * OneShots holds bursts that play once, and Lasting holds the climate effects that stay on a
 * structure. Cloud, Debris, Flash and Wave return plain layers, which callers combine and adjust
 * using "with". Changing a default in one of them therefore alters several explosions at once,
 * except where a caller overrides it.
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The particles of structures: landing, falling, bursting and suffering the climate.</summary>
internal static class StructureEffects
{
    private static readonly Color dust = Color.Hex(0xf6eedd);
    private static readonly Color smoke = Color.Hex(0x5a4d75);
    private static readonly Color flame = Color.Hex(0xffc845);
    private static readonly Color ember = Color.Hex(0xf0553f);
    private static readonly Color ice = Color.Hex(0x9cecff);
    private static readonly Color water = Color.Hex(0x9cd8ff);

    /// <summary>
    /// Other code asks for these by name: BuildingTemplates holds "Pat_KegExplosion" and
    /// "Pat_IceBurst" as strings. In the splash, the white wave starts at 0.12 and ends at 0.47
    /// seconds, inside the 0.6 of the blue one.
    /// </summary>
    public static Template[] OneShots() =>
    [
        BattleEffect("Pat_Land", () => [LandingDust(0), LandingDust(180)]),
        BattleEffect("Pat_StructureExplosion", () =>
        [
            Cloud(smoke, 7, 0.8f), Cloud(dust, 6, 0.55f), Flash(flame, 1.5f),
            Debris(Color.Hex(0xe9dfcf), 6, 1), Debris(Color.Hex(0x4a86d8), 4, 1), Debris(Color.Hex(0xa9713f), 3, 1),
        ]),
        BattleEffect("Pat_WaterSplash", () =>
        [
            Wave(water, 1.4f) with { Lifetime = 0.6f }, Wave(Color.White, 0.9f) with { Delay = 0.12f },
            new("effects/Drop")
            {
                Burst = 14, Lifetime = (0.4f, 0.65f), Shape = EmitterShape.Cone(70), Speed = (2, 3.8f), Gravity = 10,
                Size = (0.14f, 0.26f), Color = water,
            },
        ]),
        BattleEffect("Pat_KegExplosion", () =>
        [
            Wave(flame, 1.05f), Cloud(smoke, 8, 0.8f, 0.55f),
            Cloud(Color.White, 10, 0.42f, 0.55f) with { ColorOverLife = [dust, flame, ember] },
            Flash(flame, 0.9f), Debris(Color.Hex(0xa9713f), 8, 0.4f),
        ]),
        BattleEffect("Pat_IceBurst", () =>
        [
            Wave(ice, 1.05f), Cloud(ice.WithAlpha(0.6f), 8, 0.6f, 0.5f), Flash(Color.White, 0.7f),
            new("effects/Spark")
            {
                Burst = 18, Lifetime = (0.45f, 0.8f), Speed = (1.4f, 3), Drag = 6, Size = (0.06f, 0.13f),
                Spin = (-180, 180), ColorOverLife = [Color.White, ice],
            },
        ]),
    ];

    /// <summary>
    /// CoverSnow begins without a sprite; its component gets the thaw frames and the renderer to
    /// show them on.
    /// </summary>
    public static Template[] Lasting() =>
    [
        Status("OverHeat", () => new("effects/Flame")
        {
            Rate = 5, Lifetime = (0.6f, 0.9f), Shape = EmitterShape.Box(0.6f, 0.3f), Speed = (0.5f, 0.8f),
            Size = (0.18f, 0.28f), SizeOverLife = [0.4f, 1, 0.5f], ColorOverLife = [flame, ember],
        }),
        Status("Erosion", () => new("effects/Drop")
        {
            Rate = 3, Lifetime = (0.6f, 0.8f), Shape = EmitterShape.Box(0.6f, 0.3f), Gravity = 1.5f,
            Size = (0.13f, 0.18f), SizeOverLife = [0.3f, 1, 1], Color = Color.Hex(0xb79cff),
        }),
        new("CoverSnow", () => Picture("CoverSnow", null).With(cap => new CoverSnow
        {
            snowSprites = Art.Frames("effects/SnowCap/Thaw"),
            snowSpriteSR = cap.Get<SpriteRenderer>(),
        })),
    ];

    /// <summary>
    /// PlayOnEnable is off, so the particles wait to be started. Erosion carries the OverHeat
    /// component too, so a change to that class affects both.
    /// </summary>
    private static Template Status(string name, Func<ParticleLayer> layer) => new(name, () => new SceneObject(name)
        .With(new ParticleSystem(layer()) { Loop = true, PlayOnEnable = false, SortingOrder = SortingOrders.Effect })
        .With(new OverHeat()));

    /// <summary>
    /// The directions 0 and 180 give opposite offsets of 0.25 around a point 0.34 below the centre,
    /// and each cone points the same way as its offset, so the dust parts to both sides.
    /// </summary>
    private static ParticleLayer LandingDust(float direction) => new("effects/Puff")
    {
        Burst = 5,
        Delay = 0.06f,
        Offset = new Vector2(0, -0.34f) + Maths.Direction(direction) * 0.25f,
        Shape = EmitterShape.Cone(50, direction),
        Lifetime = (0.3f, 0.5f),
        Speed = (1, 3),
        Drag = 6,
        Size = (0.2f, 0.34f),
        SizeOverLife = [0.5f, 1, 0.6f],
        Color = dust,
    };

    /// <summary>
    /// Scale changes distances, speeds and sizes but not time. At scale 0.5 the puffs are 0.18 to
    /// 0.3 in size, yet a lifetime of 0.8 still gives 0.48 to 0.8 seconds. The negative gravity
    /// makes them drift upward.
    /// </summary>
    public static ParticleLayer Cloud(Color color, int puffs, float lifetime, float scale = 1) => new("effects/Puff")
    {
        Burst = puffs,
        Lifetime = (lifetime * 0.6f, lifetime),
        Shape = EmitterShape.Circle(0.2f * scale),
        Speed = (1.2f * scale, 3 * scale),
        Drag = 6,
        Gravity = -0.5f * scale,
        Size = (0.36f * scale, 0.6f * scale),
        SizeOverLife = [0.6f, 1, 0.85f, 0.3f],
        Rotation = (0, 360),
        Color = color,
    };

    /// <summary>
    /// Speed and gravity shrink by the same factor, so a smaller burst keeps the shape and timing
    /// of its arcs. At 0.4, speeds run from 0.8 to 1.52 and gravity is 4.
    /// </summary>
    public static ParticleLayer Debris(Color color, int pieces, float scale) => new("effects/Chip")
    {
        Burst = pieces,
        Lifetime = (0.5f, 0.75f),
        Shape = EmitterShape.Cone(150),
        Speed = (2 * scale, 3.8f * scale),
        Gravity = 10 * scale,
        Size = (0.14f * scale, 0.26f * scale),
        Spin = (-500, 500),
        AlphaOverLife = [1, 1, 1, 1, 0],
        Color = color,
    };

    /// <summary>
    /// A single glow with no speed, growing from 0.7 of its size to full: 1.05 to 1.5 for a size of
    /// 1.5.
    /// </summary>
    public static ParticleLayer Flash(Color color, float size) =>
        new("effects/Glow") { Burst = 1, Lifetime = 0.18f, Size = size, SizeOverLife = [0.7f, 1, 1], Color = color };

    /// <summary>
    /// A single ring whose size is its final width. At 1.05 it opens from 0.21, fading as it
    /// spreads.
    /// </summary>
    public static ParticleLayer Wave(Color color, float size) => new("effects/Ring")
    {
        Burst = 1,
        Lifetime = 0.35f,
        Size = size,
        SizeOverLife = [0.2f, 0.75f, 0.95f, 1],
        AlphaOverLife = [0.9f, 0.7f, 0],
        Color = color,
    };
}

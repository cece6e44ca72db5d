/*
 * Defines the named one-shot effects for enemies' deaths, blows and auras. BattleEffect gets a
 * name and a factory that lists the layers, and those come mainly from the private helpers below,
 * with per-effect changes made on copies. The layers use Burst and not Rate, so an effect runs out
 * by itself. Other code refers to effects by string, as EnemyBuilder does with Pat_GiantDie and
 * EnemyTemplates with Pat_SapperBlast, so a rename must be made in both places. Puffs here is
 * separate from the method of that name in WeaponParticles and takes its arguments in another
 * order.
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The effects of enemies' deaths, blows and auras.</summary>
internal static class EnemyEffectTemplates
{
    /// <summary>
    /// Shared by the deaths, the splash and the quake, some of which thin it with WithAlpha.
    /// </summary>
    private static readonly Color dust = Color.Hex(0xf6eedd);
    /// <summary>
    /// Has the same value as WeaponParticles.Gold but is a separate copy, so a palette change has
    /// to be made twice.
    /// </summary>
    private static readonly Color gold = Color.Hex(0xffc845);
    /// <summary>
    /// Equal to WeaponParticles.Ember, and likewise kept separately.
    /// </summary>
    private static readonly Color danger = Color.Hex(0xf0553f);

    /// <summary>
    /// Each read builds the array anew. Wave is one unit wide, which lets a caller scale an effect
    /// to its reach. Pat_GiantDie is scaled by girth / Large, so the Warlord's is 0.45 / 0.34,
    /// about 1.3 times as big. Where two waves follow each other, the Delay is shorter than the
    /// Lifetime, so the rings overlap: in Pat_RangeRage the second starts at 0.18 of the first
    /// one's 0.5 seconds.
    /// </summary>
    public static Template[] All =>
    [
        BattleEffect("Pat_EnemyDie", () =>
        [
            Puffs(7, dust) with { Shape = EmitterShape.Circle(0.16f), Size = (0.34f, 0.5f), Gravity = -1 },
            Chips(4, Color.Hex(0x5f9f41)),
            new("effects/Skull")
            {
                Burst = 1,
                Lifetime = 0.6f,
                Shape = EmitterShape.Cone(110),
                Speed = (1.8f, 2.2f),
                Gravity = 8,
                Size = 0.26f,
                Spin = (-200, 200),
                AlphaOverLife = [1, 1, 1, 1, 0],
            },
        ]),
        BattleEffect("Pat_GiantDie", () =>
        [
            Wave(dust, 0.4f) with { Size = 1.7f },
            Puffs(10, dust) with { Shape = EmitterShape.Circle(0.35f), Size = (0.45f, 0.65f), Lifetime = 0.65f },
        ]),
        BattleEffect("Pat_Splash", () =>
        [
            Wave(dust, 0.28f),
            Puffs(9, dust.WithAlpha(0.85f)) with { Size = (0.12f, 0.2f) },
        ]),
        BattleEffect("Pat_CrushEffect", () =>
        [
            Wave(gold, 0.22f),
            Chips(7, Color.Hex(0xa79bb0)) with { Speed = (1, 1.8f), Gravity = 6, Size = (0.06f, 0.1f) },
            Flash(Color.Hex(0xfff6e0)),
        ]),
        BattleEffect("Pat_RangeRage", () =>
        [
            Wave(danger.WithAlpha(0.55f), 0.5f),
            Wave(danger.WithAlpha(0.3f), 0.5f) with { Delay = 0.18f },
            Motes("effects/Flame", danger),
        ]),
        BattleEffect("Pat_WitchHeal", () =>
        [
            Wave(Color.Hex(0x4fd98a, 0.8f), 0.6f),
            Motes("effects/Plus", Color.Hex(0x2fbf71)),
        ]),
        BattleEffect("Pat_SapperBlast", () =>
        [
            Puffs(8, Color.Hex(0x5a4d75, 0.8f)) with { Lifetime = (0.5f, 0.7f), Gravity = -0.4f },
            Puffs(8, gold) with { Shape = EmitterShape.Circle(0.12f), ColorOverLife = [Color.White, danger] },
            Wave(gold, 0.25f),
            Flash(Color.White),
        ]),
        BattleEffect("Pat_WarlordQuake", () =>
        [
            Wave(danger, 0.4f),
            Wave(gold, 0.4f) with { Delay = 0.1f },
            Puffs(18, dust.WithAlpha(0.85f)) with { Size = (0.07f, 0.12f) },
            Chips(14, Color.Hex(0x7d4e2c)) with
            {
                Shape = EmitterShape.Box(0.6f, 0.5f, spread: 50),
                Speed = (0.5f, 0.9f),
                Gravity = 3,
                Size = (0.03f, 0.05f),
            },
        ]),
    ];

    // Grows to the edge of what the effect reaches.
    private static ParticleLayer Wave(Color color, float time) => new("effects/Ring")
    {
        Burst = 1,
        Lifetime = time,
        Size = 1,
        SizeOverLife = [0.2f, 0.7f, 0.92f, 1],
        AlphaOverLife = [1, 0.7f, 0],
        Color = color,
    };

    /// <summary>
    /// Opens at 0.42, peaks at 0.7 and closes at 0.21, which reads as a blink and not as a lasting
    /// star.
    /// </summary>
    private static ParticleLayer Flash(Color color) => new("effects/Spark")
    {
        Burst = 1,
        Lifetime = 0.16f,
        Size = 0.7f,
        Rotation = (-30, 30),
        SizeOverLife = [0.6f, 1, 0.3f],
        Color = color,
    };

    /// <summary>
    /// Negative gravity makes these rise. They start at size zero, so they grow into view instead
    /// of popping up.
    /// </summary>
    private static ParticleLayer Motes(string sprite, Color color) => new(sprite)
    {
        Burst = 12,
        Lifetime = (0.5f, 0.8f),
        Shape = EmitterShape.Circle(0.42f),
        Gravity = -0.4f,
        Size = (0.04f, 0.06f),
        SizeOverLife = [0, 1, 1, 0.8f],
        Color = color,
    };

    /// <summary>
    /// Starts on a ring of 0.2 and slows under drag. Taking drag as a rate of decay, the fastest go
    /// 1.6 / 5 = 0.32 further, ending near 0.52, about the rim of a Wave.
    /// </summary>
    private static ParticleLayer Puffs(int count, Color color) => new("effects/Puff")
    {
        Burst = count,
        Lifetime = (0.3f, 0.5f),
        Shape = EmitterShape.Ring(0.2f),
        Speed = (0.9f, 1.6f),
        Drag = 5,
        Size = (0.16f, 0.26f),
        Rotation = (-30, 30),
        SizeOverLife = [0.7f, 1, 0.8f, 0.3f],
        Color = color,
    };

    /// <summary>
    /// Speed and gravity go together: a chip thrown straight up at 2.4 against 8 turns after 0.3
    /// seconds, within its life, so it is seen falling. The overrides in Pat_CrushEffect (1.8
    /// against 6) and Pat_WarlordQuake (0.9 against 3) keep that 0.3.
    /// </summary>
    private static ParticleLayer Chips(int count, Color color) => new("effects/Chip")
    {
        Burst = count,
        Lifetime = (0.35f, 0.5f),
        Shape = EmitterShape.Cone(120),
        Speed = (1.4f, 2.4f),
        Gravity = 8,
        Size = (0.08f, 0.13f),
        Spin = (-400, 400),
        Color = color,
    };
}

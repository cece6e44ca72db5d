/*
 * Builds the demolition bomb and the one-shot bursts of the Demolish and Purify spells. Bomb
 * assembles a picture with a sparking fuse and a throb, and leaves the rest to its DemolishEffect
 * component. OneShots passes particle layers to BattleEffect, mostly taken from the
 * StructureEffects helpers and changed using "with", so a change to those helpers shows here too.
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What the spells for one structure put on it.</summary>
internal static class SpellEffects
{
    private static readonly Color flame = Color.Hex(0xffc845);
    private static readonly Color cream = Color.Hex(0xfff6e0);
    private static readonly Color water = Color.Hex(0x5fe3f2);

    public static Template Bomb() => new("DemolishEffect", () =>
    {
        var fuse = new SceneObject("Fuse").At(0.17f, 0.24f).With(new ParticleSystem(new ParticleLayer("effects/Spark")
        {
            Rate = 30,
            Lifetime = (0.15f, 0.35f),
            Speed = (0.5f, 1.3f),
            Size = (0.08f, 0.18f),
            ColorOverLife = [cream, flame],
        })
        { Loop = true, SortingOrder = SortingOrders.Effect });
        // The fuse is a child of the bomb picture, so its sparks stay at the tip as the bomb
        // throbs.
        var bomb = Picture("GFX", "spells/Demolish/Bomb", SortingOrders.Effect).With(fuse);
        // Swells to 1.2 at 0.4 seconds and is back at 1 by 0.8, so the loop joins without a jump.
        var throb = new AnimationClip("Throb", 0.8f).Scale(bomb, (0, 1, 1), (0.4f, 1.2f, 1.2f), (0.8f, 1, 1)).Looped();
        return new SceneObject("DemolishEffect").With(bomb).With(new Animator(throb)).With(new DemolishEffect());
    });

    /// <summary>
    /// Purify's second wave starts 0.15 seconds late and lasts 0.6, so it ends at 0.75, after the
    /// first.
    /// </summary>
    public static Template[] OneShots() =>
    [
        BattleEffect("Pat_DemolishExplosion", () =>
        [
            StructureEffects.Wave(cream, 1.05f),
            StructureEffects.Cloud(Color.Hex(0x3d3350), 10, 1, 0.5f) with { Gravity = -0.6f },
            StructureEffects.Cloud(Color.White, 14, 0.55f, 0.5f) with { ColorOverLife = WeaponParticles.Burning },
            StructureEffects.Flash(cream, 1),
            StructureEffects.Debris(Color.Hex(0xa79bb0), 14, 0.45f),
        ]),
        BattleEffect("Pat_Purify", () =>
        [
            StructureEffects.Flash(water, 1.8f) with { Lifetime = 0.5f },
            StructureEffects.Wave(water, 1.7f) with { Lifetime = 0.6f },
            StructureEffects.Wave(Color.White, 1.3f) with { Lifetime = 0.6f, Delay = 0.15f },
            new("effects/Spark")
            {
                Burst = 16, Lifetime = (0.6f, 1.1f), Shape = EmitterShape.Box(0.9f, 0.6f), Speed = (0.5f, 1.5f),
                Size = (0.16f, 0.3f), SizeOverLife = [0.3f, 1, 0.4f], ColorOverLife = [Color.White, water],
            },
        ]),
    ];
}

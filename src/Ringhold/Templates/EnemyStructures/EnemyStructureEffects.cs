/*
 * Lists the particle effects that templates refer to by string: SpellFed is given as upgradePat to
 * both the arcane gun and NullStone, and Arcane also colours auras and motes outside this class.
 * The layers of an effect start together unless a Delay holds one back.
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The one-shot effects that only enemy structures play.</summary>
internal static class EnemyStructureEffects
{
    public const string SpellFed = "Pat_SpellFed";

    public static Color Arcane { get; } = Color.Hex(0xff6fc0);

    public static Template[] All() =>
    [
        // The magic is drawn in from all round, and the structure flares as it arrives.
        BattleEffect(SpellFed, () =>
        [
            new("effects/Ring")
            {
                // The ring shrinks from 2.4 to 0.6 while the sparks travel 2.6 × 0.4 = 1.04
                // inwards from 1.2, so both have nearly closed when the glow starts at 0.35.
                Burst = 1, Lifetime = 0.4f, Size = 2.4f, SizeOverLife = [1, 0.25f], AlphaOverLife = [0, 1, 1],
                Color = Arcane,
            },
            new("effects/Spark")
            {
                Burst = 12, Lifetime = 0.4f, Shape = EmitterShape.Ring(1.2f), Speed = -2.6f, Size = (0.2f, 0.32f),
                AlphaOverLife = [0, 1, 1], Color = Arcane,
            },
            new("effects/Glow") { Burst = 1, Delay = 0.35f, Size = 1.8f, SizeOverLife = [0.5f, 1, 1], Color = Arcane },
            new("effects/Plus")
            {
                Burst = 4, Delay = 0.4f, Lifetime = 0.7f, Shape = EmitterShape.Box(0.9f, 0.5f), Speed = (0.9f, 1.4f),
                Color = Color.Hex(0xffd9f0),
            },
        ]),
    ];
}

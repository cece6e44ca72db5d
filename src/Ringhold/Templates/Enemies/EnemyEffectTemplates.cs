using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The effects of enemies' deaths, blows and auras.</summary>
internal static class EnemyEffectTemplates
{
    private static readonly Color dust = Color.Hex(0xf6eedd);

    public static Template[] All =>
    [
        BattleEffect("Pat_EnemyDie", () =>
        [
            Puffs(7, dust) with { Shape = EmitterShape.Circle(0.16f), Size = (0.3f, 0.46f), Gravity = -1 },
            Chips(6, Color.Hex(0x5f9f41)),
        ]),
    ];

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

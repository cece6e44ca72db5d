using static Ringhold.Templates.EnemyBuilder;

namespace Ringhold.Templates;

/// <summary>Every kind of enemy. Their health, speed and damage are in the enemy table.</summary>
internal static class EnemyTemplates
{
    public static Template[] All =>
    [
        new("Grunt", () => Body("Grunt").Walking().Melee()),
    ];
}

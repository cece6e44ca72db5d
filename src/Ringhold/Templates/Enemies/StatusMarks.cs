using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What each buff looks like on an enemy. Every badge has a place of its own, so none hides another.</summary>
internal static class StatusMarks
{
    /// <param name="top">How far the enemy's picture reaches above and below its middle.</param>
    public static SceneObject? For(BuffType buff, float top) => buff switch
    {
        BuffType.Stun => Flipbook("Stars", "widgets/marks/Stars", 0.09f, SortingOrders.Airborne).At(0, top - 0.05f),
        BuffType.Frost => Shedding(Flecks("widgets/marks/Snowflake", top) with { Gravity = 0.6f, Spin = (-90, 90) }),
        BuffType.Poision => Shedding(Flecks("widgets/marks/Bubble", top)),
        BuffType.Ignite => Shedding(Flecks("widgets/marks/Flame", top) with
        {
            Rate = 12 * top,
            Lifetime = 0.45f,
            Gravity = -2.2f,
            Size = (0.2f, 0.3f),
        }),
        // Smaller than the rest, since whole crowds wear it.
        BuffType.Rage => Badge("widgets/marks/Rage", 0.75f * top, 0.7f * top).Scaled(0.42f),
        BuffType.Blind => Badge("widgets/marks/Blind", -0.8f * top, 0.7f * top),
        BuffType.Break => Badge("widgets/marks/Break", top, 0),
        BuffType.DamageResist => Badge("widgets/marks/Exposed", -top, 0),
        BuffType.Speed => Badge("widgets/marks/Speed", -0.8f * top, -0.7f * top),
        BuffType.Range => Badge("widgets/marks/Range", 0.8f * top, -0.7f * top),
        _ => null,
    };

    private static SceneObject Badge(string sprite, float x, float y) =>
        Picture("Badge", sprite, SortingOrders.Airborne).Scaled(0.55f).At(x, y);

    private static SceneObject Shedding(ParticleLayer layer) => new SceneObject("Flecks").With(
        new ParticleSystem(layer) { Loop = true, Prewarm = true, SortingOrder = SortingOrders.Airborne });

    private static ParticleLayer Flecks(string sprite, float top) => new(sprite)
    {
        Rate = 7 * top,
        Lifetime = 0.75f,
        Shape = EmitterShape.Circle(0.7f * top),
        Gravity = -1.2f,
        Size = (0.18f, 0.24f),
        SizeOverLife = [0.4f, 1, 1, 0.6f],
        AlphaOverLife = [1, 1, 1, 1, 0],
    };
}

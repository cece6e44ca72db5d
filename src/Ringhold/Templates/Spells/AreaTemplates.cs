/*
 * Builds the templates of the lasting ground areas. All lists them, and Zone turns a name, a sound
 * and a set of particle layers into a template whose delegate assembles the object: ground
 * picture, looping particles, the Area component and, if asked for, a turning animation. Rising
 * and Haze supply base layers that the entries adjust using "with". The area's name doubles as its
 * picture's file name under "areas/", so the two must change together.
 */
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The lasting areas: a picture on the ground one unit across, and what rises from it.</summary>
internal static class AreaTemplates
{
    /// <summary>
    /// Zone scales the ground by the inverse of this, which brings a picture 500 view box units
    /// wide to one unit across.
    /// </summary>
    private const float PictureWidth = 500 / Sprite.ViewBoxUnits;

    public static Template[] All() =>
    [
        Zone("Caltrops", "Sound_Caltrops", () =>
        [
            Rising("effects/Spark", 10, 0.075f, 0xffffff) with { Speed = 0, Lifetime = 0.4f, Spin = 120 },
        ]),
        Zone("Vortex", "Sound_Vortex", turnTime: 1.6f, layers: () =>
        [
            new("effects/Dot")
            {
                // The negative speed draws the dots inward from the ring. At 0.6 for 0.7 seconds
                // they cover 0.42 of the 0.48 radius, so they fade out just short of the centre.
                Rate = 30, Lifetime = 0.7f, Shape = EmitterShape.Ring(0.48f), Speed = -0.6f, Size = (0.02f, 0.035f),
                AlphaOverLife = [0, 1, 1, 0],
            },
            new("effects/Ring")
            {
                Rate = 1.5f, Lifetime = 1, Size = 1, SizeOverLife = [1, 0.65f, 0.1f], AlphaOverLife = [0, 0.35f, 0],
            },
        ]),
        Zone("RepairField", "Sound_Repair", turnTime: 14, layers: () => [Rising("effects/Plus", 9, 0.08f, 0xd2ffa8)]),
        Zone("Frostfield", "Sound_Frostfield", () =>
        [
            Rising("widgets/marks/Snowflake", 12, 0.08f, 0xffffff) with { Speed = -0.1f, Spin = (-90, 90) },
            Haze(3, 0xe2ffff, 0.3f),
        ]),
        Zone("Miasma", "Sound_Miasma", () =>
            [Haze(5, 0xc8f04a, 0.28f), Rising("widgets/marks/Bubble", 9, 0.07f, 0xffffff)]),
        Zone("Smokescreen", "Sound_Smoke", () => [Haze(8, 0x8f86a3, 0.45f), Haze(5, 0xe9e4f0, 0.4f)]),
        Zone("Wildfire", "Sound_Wildfire", () =>
        [
            Rising("effects/Flame", 24, 0.13f, 0xffffff) with
            {
                Lifetime = (0.5f, 0.8f), ColorOverLife = WeaponParticles.Burning,
            },
            Rising("effects/Dot", 8, 0.02f, 0xffc845) with { Speed = (0.2f, 0.35f) },
        ]),
    ];

    /// <param name="turnTime">The seconds its picture takes to turn once; 0 for one that lies still.</param>
    private static Template Zone(
        string name, string sound, Func<ParticleLayer[]> layers, float turnTime = 0) => new(name, () =>
    {
        var ground = Picture("GFX", "areas/" + name, SortingOrders.Area).Scaled(1 / PictureWidth);
        var area = new SceneObject(name).With(ground)
            .With(new ParticleSystem(layers()) { Loop = true, SortingOrder = SortingOrders.Effect })
            .With(new Area { castClip = Clip(sound) });
        // Without a turn time there is no clip to make, and the area goes without an Animator.
        if (turnTime == 0)
            return area;
        // Only the ground turns, not the particles. 360 degrees looks the same as 0, so the loop
        // has no visible seam.
        var turn = new AnimationClip("Turn", turnTime).Rotation(ground, (0, 0), (turnTime, 360));
        return area.With(new Animator(turn.Looped()));
    });

    private static ParticleLayer Rising(string sprite, float rate, float size, int rgb) => new(sprite)
    {
        Rate = rate,
        Lifetime = (0.7f, 1.1f),
        Shape = EmitterShape.Box(0.68f, 0.68f),
        Speed = (0.06f, 0.14f),
        Size = (0.7f * size, size),
        SizeOverLife = [0.2f, 1, 1, 0.5f],
        Color = Color.Hex(rgb),
    };

    // Thin enough to see who stands in it.
    private static ParticleLayer Haze(float rate, int rgb, float alpha) => new("effects/Puff")
    {
        Rate = rate,
        Lifetime = (1.4f, 2),
        Shape = EmitterShape.Circle(0.34f),
        Speed = (0.01f, 0.04f),
        Size = (0.2f, 0.3f),
        SizeOverLife = [0.6f, 1, 1.1f],
        AlphaOverLife = [0, 1, 1, 0],
        Rotation = (0, 360),
        Spin = (-20, 20),
        Color = Color.Hex(rgb, alpha),
    };
}

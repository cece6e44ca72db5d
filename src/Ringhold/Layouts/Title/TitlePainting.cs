/*
 * Paints the title as six layers, each leaning with the pointer by its own travel, from 10 for the
 * sky to 76 for the near shore. Build lists them from back to front, and the helpers below fill
 * them with still, bobbing, flapping or drifting pictures. Places count from the centre with y
 * upwards, and Horizon is the line that sky, sea and far islands share. Bobbing takes the height
 * at the moment of the call as its rest, so At has to come before it.
 */
using static Ringhold.Layouts.Scenery;

namespace Ringhold.Layouts;

/// <summary>
/// The title's painting, from the sky to the near shore. All that matters lies within the 1440 units that a 4:3 screen
/// shows; wider screens see more sea, more ships and the outer islands.
/// </summary>
internal static class TitlePainting
{
    private const float Horizon = 70;

    // How far the sky and the sea reach past the screen's edges, to leave the layers room to lean.
    private const float Bleed = 20;

    /// <summary>
    /// The table's order matters as well as its places, since Wave derives each beat from the
    /// index. The shimmer takes 3 to 6 seconds and repeats after eleven waves, the bob 2.5 to 4.1
    /// and repeats after five, so no two of these sixteen share both. Size follows y: 0.51 at -10
    /// and 1.2 at -490.
    /// </summary>
    private static readonly (float X, float Y)[] waves =
    [
        (-1180, -60), (-1090, -270), (-930, -10), (-860, -330), (-760, -110), (-660, -20), (-560, -430), (-330, -490),
        (310, -480), (520, -450), (590, -10), (720, -190), (800, -380), (900, -30), (1010, -280), (1190, -150),
    ];

    /// <summary>
    /// The shore pictures reach 44 units past their corners, which is more than 38, half of that
    /// layer's travel, so the lean does not bare their edges.
    /// </summary>
    public static UiNode Build() => new UiNode("Painting").Stretched().With(
        Depth("Distance", 10, [.. Sky(), .. Sea(), .. FarIslands()]),
        Depth("Air", 18, Air()),
        Depth("Water", 26, [.. waves.Select(Wave), .. Fleet()]),
        Depth("Island", 40, TitleIsland.Build()),
        Depth("Logo", 14, Logo()),
        Depth("Shore", 76,
            Picture("title/NearLeaves").Docked(Anchor.BottomLeft, -44, -44),
            Picture("title/NearRocks").Docked(Anchor.BottomRight, 44, -44)));

    /// <summary>
    /// The sky ends 2 units below the horizon and the sea begins right at it, so they overlap and
    /// no gap shows between them.
    /// </summary>
    private static SceneObject[] Sky() =>
    [
        Picture("title/Sky").Stretched(new Insets(-Bleed, -Bleed, -Bleed, Screen.Height / 2 + Horizon - 2)),
        Picture("title/Sun").At(-640, Horizon + 120),
        Upright("title/CloudBank").At(0, Horizon - 2),
    ];

    private static SceneObject[] Sea() =>
    [
        Picture("title/Sea").Stretched(new Insets(-Bleed, Screen.Height / 2 - Horizon, -Bleed, -Bleed)),
        Picture("title/Glitter").At(-660, Horizon - 112).Shimmering(0.55f, 1, 3.1f),
    ];

    /// <summary>
    /// Placed by their lower edges, most stand a little below the horizon, in the water. Skyroot's
    /// edge is 20 above it, and it bobs, so it floats.
    /// </summary>
    private static SceneObject[] FarIslands() =>
    [
        Upright("title/Frostreach", 0.8f).At(-440, Horizon - 30),
        Upright("title/Sunscar", 0.85f).At(330, Horizon - 28),
        Upright("title/Mistmire", 0.9f).At(-880, Horizon - 34),
        Upright("title/Mistmire", 0.5f).Mirrored().At(1130, Horizon - 18),
        Upright("title/Skyroot", 0.68f).At(630, Horizon + 20).Bobbing(12, 7),
    ];

    /// <summary>
    /// Larger clouds are nearer and drift faster, from 4 at scale 0.6 to 10 at 1.1. The creatures
    /// drift against the clouds, with a negative speed.
    /// </summary>
    private static SceneObject[] Air() =>
    [
        Cloud(0, -820, 400, 1, 9),
        Cloud(1, -330, 490, 0.8f, 6),
        Cloud(1, 120, 215, 0.6f, 4),
        Cloud(0, 560, 470, 0.75f, 7),
        Cloud(1, 930, 340, 1.1f, 10),
        Cloud(0, -1300, 300, 0.7f, 6),
        Gull(-680, 200, 0.7f),
        Gull(-740, 178, 0.55f),
        Gull(-620, 165, 0.5f),
        Flyer("enemies/Bat", 900, 170, 0.45f, 0.36f),
        Flyer("enemies/Bat", 970, 205, 0.4f, 0.32f),
        Flyer("enemies/Wyvern", 420, 180, 0.62f, 0.7f),
    ];

    /// <summary>
    /// The last two ships sit in a mirrored node, which flips their places as well as their looks:
    /// the one at 1100 shows at -1100 and sails to the right.
    /// </summary>
    private static SceneObject[] Fleet() =>
    [
        Longship(0.3f, 3.1f).At(850, 10),
        Longship(0.48f, 3.7f).At(1090, -90),
        Longship(0.42f, 3.4f).At(660, -75),
        Longship(0.72f, 4.1f).At(840, -220),
        new UiNode("From the west").Mirrored()
            .With(Longship(0.4f, 3.3f).At(1100, -90), Longship(0.6f, 3.9f).At(830, -170)),
    ];

    /// <summary>It sails to the left.</summary>
    public static UiNode Longship(float scale, float period) => new UiNode("Longship").Scaled(scale).With(
        Upright("title/Longship/Sail").At(0, -16),
        Upright("enemies/Archer", 0.66f).Mirrored().At(-48, 34),
        Upright("enemies/Grunt", 0.66f).Mirrored().At(12, 32),
        Upright("enemies/Berserker", 0.66f).Mirrored().At(70, 34),
        Upright("title/Longship/Hull").At(0, -16)).Rocking(2.5f, period);

    private static Image Logo() => Picture("title/Logo", 0.86f).At(0, 338).Bobbing(8, 5);

    private static Image Cloud(int shape, float x, float y, float scale, float speed) =>
        Picture("title/Cloud" + shape.Plain(), scale).At(x, y).With(new Drift(speed));

    /// <summary>
    /// The smaller the gull, the quicker it moves: at scale 0.5 its wings loop in 0.6 seconds and
    /// it bobs in 3.
    /// </summary>
    private static Image Gull(float x, float y, float scale) => Picture("title/Gull/Fly0", scale).At(x, y)
        .Playing("title/Gull/Fly", 1.2f * scale).Bobbing(14, 6 * scale).With(new Drift(42));

    /// <summary>
    /// The frames come from a Fly path beneath the still picture's own, and the bob lasts five wing
    /// loops, 1.8 seconds for a beat of 0.36.
    /// </summary>
    private static Image Flyer(string path, float x, float y, float scale, float beat) => Picture(path, scale).At(x, y)
        .Mirrored().Playing(path + "/Fly", beat).Bobbing(16, 5 * beat).With(new Drift(-34));

    // Smaller towards the horizon, and each to its own beat.
    private static Image Wave((float X, float Y) place, int index) => Picture("title/Wave", 0.5f - place.Y / 700)
        .At(place.X, place.Y).Shimmering(0.75f, 0.1f, 3 + index * 7 % 11 * 0.3f).Bobbing(6, 2.5f + index % 5 * 0.4f);
}

/*
 * Assembles the island from pictures that stand on the ground, a longship and a small looping
 * fight. Build gathers trees, defenders and raiders and draws them from back to front, then lays
 * the ship, the skirmish and the sparkles over them. Skirmish makes the cannon, an orc, a ball and
 * three bursts, and leaves their timing to TitleSkirmish. Places count from the island's centre,
 * with y growing upwards.
 */
using static Ringhold.Layouts.Scenery;

namespace Ringhold.Layouts;

/// <summary>The island in the middle of the title: the keep in its ring, and the orcs who have landed.</summary>
internal static class TitleIsland
{
    /// <summary>
    /// Gives its particles in one burst, and serves twice: as it is for the cannon's smoke, and as
    /// a gold copy for the hit.
    /// </summary>
    private static readonly ParticleLayer puffs = new("effects/Puff")
    {
        Burst = 6,
        Lifetime = (0.35f, 0.6f),
        Shape = EmitterShape.Circle(8),
        Speed = (60, 140),
        Drag = 4,
        Size = (26, 44),
    };

    private static readonly ParticleLayer spray = new("effects/Dot")
    {
        Burst = 14,
        Lifetime = (0.5f, 0.7f),
        Shape = EmitterShape.Cone(50),
        Speed = (140, 280),
        Gravity = 700,
        Size = (9, 16),
    };

    /// <summary>
    /// Unlike the two bursts, this runs at a steady rate and loops. The sizes over life let each
    /// spark grow from nothing and shrink away again.
    /// </summary>
    private static readonly ParticleLayer sparkles = new("effects/Spark")
    {
        Rate = 2.5f,
        Lifetime = (0.8f, 1.3f),
        Shape = EmitterShape.Box(170, 110),
        Speed = (10, 26),
        Size = (14, 26),
        SizeOverLife = [0, 1, 0],
    };

    public static UiNode Build()
    {
        UiNode[] standing = [.. Woods(), .. Defenders(), .. Raiders()];
        // What stands lower on the screen is nearer, so it is drawn later: the tree at -18 comes
        // first and the Drummer at -346 last. The sort is stable, so things at equal height, such
        // as the keep and a Collector at -196, keep their order in the lists.
        return new UiNode("Greenhold")
            .With(Picture("title/Greenhold").At(0, -192))
            .With([.. standing.OrderByDescending(thing => thing.LocalY)])
            .With(TitlePainting.Longship(0.8f, 4.6f).At(600, -345), Skirmish())
            .With(new UiNode("Sparkles").At(-350, -110).With(new ParticleSystem(sparkles) { Loop = true }));
    }

    private static UiNode[] Woods() =>
    [
        Tree(-560, -150, 1.15f), Tree(-520, -80, 1), Tree(-440, -44, 0.9f), Tree(-350, -24, 0.75f),
        Tree(-510, -232, 1.05f), Tree(130, -18, 0.75f), Tree(215, -34, 0.9f),
        Upright("objects/Rock", 0.6f).Standing(-410, -262),
        Upright("objects/Rock", 0.5f).Standing(170, -282),
    ];

    private static UiNode[] Defenders() =>
    [
        Upright("buildings/CenterBase", 1.6f).Standing(-130, -196),
        Upright("buildings/Collector", 0.85f).Standing(-345, -128),
        Upright("buildings/Collector", 0.95f).Standing(-385, -196),
        Upright("turrets/Mortar", 0.95f).Standing(-270, -254),
        Upright("turrets/FrostSpire", 0.85f).Standing(60, -96),
        Upright("turrets/Crossbow", 0.95f).Standing(10, -268),
        Upright("buildings/Bulwark", 0.8f).Standing(170, -116),
    ];

    private static UiNode[] Raiders() =>
    [
        Upright("enemy-structures/OrcCave", 0.95f).Standing(372, -76),
        Orc("Ogre", 465, -168, 0.95f, 1.3f),
        Orc("Shieldbearer", 275, -100, 0.68f, 0.8f),
        Orc("Runner", 290, -300, 0.82f, 0.5f),
        Orc("Drummer", 375, -346, 0.85f, 0.66f),
    ];

    /// <summary>
    /// Rocks the picture before Standing wraps it, so the tree sways about its foot while the
    /// shadow lies still. Smaller trees sway faster: 2.7 seconds at scale 0.75, 4.14 at 1.15.
    /// </summary>
    private static UiNode Tree(float x, float y, float scale) =>
        Upright("objects/Tree", scale).Rocking(1.6f, 3.6f * scale).Standing(x, y);

    private static UiNode Orc(string name, float x, float y, float scale, float stride) =>
        Marching(Upright("enemies/" + name, scale), stride).Standing(x, y);

    /// <summary>
    /// The bob takes half the time of the rocking, so the orc rises once for each lean to a side
    /// and is down again at full tilt. The Runner, with a stride of 0.5, rocks in 0.5 seconds and
    /// bobs in 0.25.
    /// </summary>
    private static Image Marching(Image orc, float stride) => orc.Mirrored().Rocking(4, stride).Bobbing(6, stride / 2);

    private static UiNode Skirmish()
    {
        var barrel = Picture("turrets/Cannon/Head");
        (barrel.Pivot, barrel.LocalRotation) = (new Vector2(0.5f, 0.44f), -90);
        // The keys are a time and a place relative to the parent, so the barrel sits at 0, 0 on a
        // Mount of its own. Straight under the skirmish, the clip would pull it away from its
        // base. It kicks back 16 units in 0.05 seconds and eases home by 0.4.
        var recoil = new AnimationClip("Shoot", 0.4f).Position(barrel, (0, 0, 0), (0.05f, -16, 0), (0.4f, 0, 0));
        // The march moves the picture inside this node, so the node itself can be moved without
        // disturbing the bob.
        var orc = new UiNode("Orc").At(490, -250).With(Marching(Picture("enemies/Grunt", 0.85f), 0.55f));
        var ball = Picture("bullets/CannonBall", 0.9f).Hidden();
        var skirmish = new UiNode("Skirmish").With(
            Upright("turrets/Cannon/Base").Standing(100, -206),
            new UiNode("Mount").At(100, -142).With(barrel),
            orc,
            ball);
        return skirmish.With(new TitleSkirmish
        {
            orc = orc,
            ball = ball,
            cannon = barrel.Add(new Animator(recoil)),
            smoke = Burst(puffs, 165, -142),
            hit = Burst(puffs with { Color = Palette.Gold }, 285, -150),
            splash = Burst(spray, 650, -120),
        });

        // Adds its node when called, after the skirmish has its other parts, so the bursts are
        // drawn over the ball. They do not play on their own; TitleSkirmish holds them.
        ParticleSystem Burst(ParticleLayer layer, float x, float y) =>
            skirmish.AddChild(new UiNode("Burst").At(x, y)).Add(new ParticleSystem(layer) { PlayOnEnable = false });
    }
}

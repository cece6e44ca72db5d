/*
 * Builds the balls and pockets. Both balls come from Ball, which takes picture and rolling frames
 * from the name, and CueBall then adds an aiming line and the handler that uses it. The radius
 * comes from EOBJ_BounceHandler, so collider, handler and ghost agree on it.
 */
using static Ringhold.Templates.ObjectBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What a table of the crush mode is laid with.</summary>
internal static class BallTemplates
{
    private const float Radius = EOBJ_BounceHandler.Radius;

    public static Template[] All =>
    [
        new("CueBall", CueBall),
        new("Ball", () => Ball("Ball", isMain: false)),
        new("Pocket", Pocket),
    ];

    private static SceneObject Ball(string name, bool isMain) => Rolling(name, Radius, bounciness: 0.95f)
        .Tagged(EOBJ_BounceHandler.Tag)
        .With(new Rigidbody { LinearDrag = 1.3f })
        .With(new EOBJ_BounceHandler
        {
            isMainBonucer = isMain,
            movingSprites = Art.Frames($"objects/{name}/Roll"),
            crushClip = Clip("Sound_Ball_Hit"),
            fallClip = Clip("Sound_Drop"),
        });

    private static SceneObject CueBall()
    {
        var ball = Ball("CueBall", isMain: true);
        var line = ball.AddChild(AimLine(Color.White).Hidden());
        // The ghost outlines a ball at its true size, with a rim 0.06 thick. As a child of the
        // hidden line, it is shown and hidden along with it.
        var ghost = line.AddChild("Ghost").With(new RingRenderer
        {
            InnerRadius = Radius - 0.06f,
            OuterRadius = Radius,
            SortingOrder = SortingOrders.RangeRing,
        });
        return ball.With(new EOBJ_AimBonuceHandler
        {
            aimLine = line.Get<LineRenderer>(),
            ghost = ghost,
            shootClip = Clip("Sound_Ball_Hit"),
        });
    }

    /// <summary>
    /// Hole sits on a child with its own small collider of 0.34, apart from the pocket's 0.7
    /// trigger. The picture alone is scaled up, so neither collider grows with it.
    /// </summary>
    private static SceneObject Pocket()
    {
        // The mouth is smaller than the hole as drawn, since it is a ball's edge that touches it.
        var mouth = new SceneObject("Mouth").With(new CircleCollider { Radius = 0.34f, IsTrigger = true });
        var pocket = Flat("Pocket", 0.7f).With(mouth.With(new Hole()));
        pocket.Child("GFX").SetScale(1.3f);
        return pocket;
    }
}

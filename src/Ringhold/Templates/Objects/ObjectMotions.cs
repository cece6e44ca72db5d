/*
 * Supplies looping animators and particle emitters for environment objects. Those that take an
 * object expect it to be assembled already, and their shape suits With, which calls them with the
 * object being built. Sway, spin and billow move only the child "GFX", so the object's place and
 * collider stay still. Glints and Ripples share Emitting, while Motes sets up its own system.
 */
namespace Ringhold.Templates;

/// <summary>The small movements that keep environment objects from standing dead still.</summary>
internal static class ObjectMotions
{
    // Each sways at its own pace, or a wood would move as one.
    public static Animator Swaying(SceneObject thing)
    {
        var period = Rng.Cosmetic.Range(3.2f, 4.8f);
        // The first and last angles are equal, so the loop closes smoothly; the other extreme
        // falls at half the period, whatever length was drawn.
        return new Animator(new AnimationClip("Sway", period)
            .Rotation(thing.Child("GFX"), (0, -1.2f), (period / 2, 1.2f), (period, -1.2f)).Looped());
    }

    /// <summary>
    /// A full turn ends facing as it began, so the jump from -360 to 0 cannot be seen.
    /// </summary>
    public static Animator Spinning(SceneObject swirl) =>
        new(new AnimationClip("Spin", 5).Rotation(swirl.Child("GFX"), (0, 0), (5, -360)).Looped());

    /// <summary>
    /// Not prewarmed, unlike Emitting, so the air starts empty and fills to about 1.5 × 1.4, or two
    /// motes.
    /// </summary>
    public static SceneObject Motes(string sprite, int rgb, float size = 0.17f) =>
        new SceneObject("Motes").At(0, 0.25f).With(new ParticleSystem(new ParticleLayer(sprite)
        {
            Rate = 1.5f,
            Lifetime = 1.4f,
            Shape = EmitterShape.Box(0.6f, 0.2f),
            Speed = 0.45f,
            Size = size,
            Color = Color.Hex(rgb),
            AlphaOverLife = [0, 1, 1, 0],
        })
        { Loop = true, SortingOrder = SortingOrders.Effect });

    public static Animator Billowing(SceneObject tent)
    {
        var gfx = tent.Child("GFX");
        // The keys set scale outright, so they are multiplied by the size the picture already has;
        // otherwise the tent would snap to scale 1. At 1.3, the middle key is 1.339 by 1.287. Only
        // X is read, so the picture must be scaled evenly and before this call.
        var size = gfx.LocalScale.X;
        return new Animator(new AnimationClip("Billow", 2.6f)
            .Scale(gfx, (0, size, size), (1.3f, 1.03f * size, 0.99f * size), (2.6f, size, size)).Looped());
    }

    public static Animator Flickering(SceneObject light) => new(new AnimationClip("Flicker", 0.9f)
        .Alpha(light.Get<Light2D>(), (0, 1), (0.2f, 0.85f), (0.35f, 0.97f), (0.6f, 0.8f), (0.9f, 1)).Looped());

    /// <summary>Twinkles here and there within a radius.</summary>
    public static SceneObject Glints(float radius, float y = 0) =>
        Emitting("Glints", SortingOrders.Standing, new ParticleLayer("effects/Spark")
        {
            Rate = 1 + 2 * radius,
            Lifetime = (0.6f, 0.9f),
            Shape = EmitterShape.Circle(radius),
            Size = (0.18f, 0.28f),
            SizeOverLife = [0, 1, 0],
        }).At(0, y);

    /// <summary>Rings on water, which start within a radius and spread to a width.</summary>
    public static SceneObject Ripples(float radius, float width, int order) =>
        Emitting("Ripples", order, new ParticleLayer("effects/Ring")
        {
            Rate = 0.6f,
            Lifetime = (2, 2.6f),
            Shape = EmitterShape.Circle(radius),
            Size = width,
            SizeOverLife = [0.2f, 0.75f, 0.9f, 1],
            AlphaOverLife = [0, 0.55f, 0.35f, 0],
        });

    /// <summary>
    /// Prewarm starts the emitter as if it had been running, so sparse layers such as ripples do
    /// not begin bare.
    /// </summary>
    private static SceneObject Emitting(string name, int order, ParticleLayer layer) =>
        new SceneObject(name).With(new ParticleSystem(layer) { Loop = true, Prewarm = true, SortingOrder = order });
}

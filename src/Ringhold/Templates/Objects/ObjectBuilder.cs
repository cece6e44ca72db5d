using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What environment objects are made of.</summary>
internal static class ObjectBuilder
{
    public static Color Unlit => Color.White.WithAlpha(0);

    /// <summary>Something upright, which crowds walk round and structures cannot share a place with.</summary>
    public static SceneObject Standing(
        string name, float radius, float scale = 1, Func<SpriteRenderer, SceneObject, EnvrionmentObject>? kind = null)
    {
        // Drawn a little above its place, so that its foot, not its middle, is where things bump into it.
        var lift = 0.45f * scale - 0.3f;
        return Assemble(name, new CircleCollider { Radius = radius }, SortingOrders.Standing, scale, lift, kind)
            .With(new SortingGroup())
            .With(Shadow(1.05f * scale, -0.26f));
    }

    /// <summary>Something that lies on the ground. It can be tapped, and is in nobody's way.</summary>
    public static SceneObject Flat(
        string name, float radius, Func<SpriteRenderer, SceneObject, EnvrionmentObject>? kind = null) =>
        Assemble(name, new CircleCollider { Radius = radius, IsTrigger = true }, SortingOrders.Flat, 1, 0, kind);

    /// <summary>Something round that is drawn exactly where it collides.</summary>
    public static SceneObject Rolling(string name, float radius, float bounciness) =>
        Assemble(name, new CircleCollider { Radius = radius, Bounciness = bounciness },
                SortingOrders.Standing, scale: 1, lift: 0, kind: null)
            .With(Shadow(2.4f * radius, -0.7f * radius));

    public static SceneObject Looping(this SceneObject thing, string frames, float interval) =>
        thing.With(new EObjAnimHandler
        {
            animGFX = thing.Child("GFX").Get<SpriteRenderer>(),
            animSprites = Art.Frames($"objects/{thing.Name}/{frames}"),
            interval = interval,
        });

    /// <summary>Shows how far the object reaches.</summary>
    public static SceneObject Ringed(this SceneObject thing, float radius, int rgb) =>
        thing.With(AuraRing("Ring", Color.Hex(rgb)).Scaled(RingScale.For(radius)));

    /// <summary>Lays a picture over the object's own.</summary>
    public static SpriteRenderer Overlay(this SpriteRenderer gfx, string name, string? path, Color color) =>
        gfx.SceneObject.AddChild(Picture(name, path, gfx.SortingOrder, color)).Get<SpriteRenderer>();

    /// <summary>The child "Light": one unit in radius, against both fog and night.</summary>
    public static SceneObject Light() => new SceneObject("Light") { Layer = Layers.Light }
        .With(new CircleCollider { Radius = 1, IsTrigger = true })
        .With(new Light2D { Color = Color.Hex(0xffe2c8) });

    private static SceneObject Assemble(string name, CircleCollider collider, int order, float scale, float lift,
        Func<SpriteRenderer, SceneObject, EnvrionmentObject>? kind)
    {
        var thing = new SceneObject(name) { Layer = Layers.Environment }.With(collider);
        var gfx = thing.AddChild(Picture("GFX", "objects/" + name, order).Scaled(scale).At(0, lift))
            .Get<SpriteRenderer>();
        return thing.With(kind?.Invoke(gfx, thing) ?? new EnvrionmentObject { GFX = gfx });
    }
}

using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The bodies of bullets: the picture of the name, a trail and a shadow.</summary>
internal static class BulletBuilder
{
    private const float FlyingHeight = 0.3f;

    /// <summary>A bullet that skims the ground.</summary>
    public static Template Flying(string name, Func<Bullet> kind, Func<ParticleLayer> trail, float spin = 0) =>
        new(name, () =>
        {
            var gfx = Picture("GFX", "bullets/" + name, SortingOrders.Bullet);
            var bullet = new SceneObject(name).With(Shadow(0.24f), Trail(trail()), gfx)
                .With(new SpriteShadow { offset = new Vector2(0, -FlyingHeight) })
                .With(kind());
            return spin == 0 ? bullet : bullet.With(Spinning(gfx, spin));
        });

    /// <summary>A bullet that flies in an arc, and moves its own shadow.</summary>
    /// <param name="headFirst">Keeps its tail behind it, instead of tumbling.</param>
    public static Template Thrown(string name, Func<Bullet> kind, Func<ParticleLayer> trail, bool headFirst = false) =>
        new(name, () =>
        {
            var picture = Picture("Picture", "bullets/" + name, SortingOrders.Bullet);
            var width = picture.Get<SpriteRenderer>().Sprite!.Size.X;
            return new SceneObject(name)
                .With(
                    new SceneObject("Shadow").With(Shadow(width * 1.2f)),
                    new SceneObject("GFX").With(Trail(trail()), headFirst ? picture.With(new FaceTravel()) : picture))
                .With(kind());
        });

    private static SceneObject Trail(ParticleLayer layer) => new SceneObject("Trail")
        .With(new ParticleSystem(layer) { Loop = true, SortingOrder = SortingOrders.Bullet - 1 });

    private static Animator Spinning(SceneObject gfx, float turnsPerSecond) => new(
        new AnimationClip("Spin", 1 / turnsPerSecond).Rotation(gfx, (0, 0), (1 / turnsPerSecond, -360)).Looped());
}

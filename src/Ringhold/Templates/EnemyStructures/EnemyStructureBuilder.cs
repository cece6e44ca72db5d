using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What every enemy structure is made of, and the steps that give it further parts.</summary>
internal static class EnemyStructureBuilder
{
    public const string ArtFolder = "enemy-structures/";

    private const float GaugeSpacing = 0.17f;
    private const float FootHeight = 0.08f;

    private static readonly Color hostileRange = Color.Hex(0xf0553f);

    /// <summary>An enemy structure that blocks the way and shows the picture of its name.</summary>
    /// <param name="picture">Another picture from its own folder, for one whose moving parts are laid over it.</param>
    /// <param name="kind">Makes the entity from its picture, for one that is more than its handlers.</param>
    public static SceneObject Hostile(string name, Idle idle = Idle.Loom, string? picture = null,
        Func<SpriteRenderer, EnemyStructure>? kind = null, ObjClickTrigger? tap = null, bool solid = true)
    {
        var gfx = Picture("GFX", picture is null ? ArtFolder + name : $"{ArtFolder}{name}/{picture}");
        var renderer = gfx.Get<SpriteRenderer>();
        var bounds = renderer.Sprite!.Bounds;
        var (feet, top) = (bounds.Min.Y + FootHeight, bounds.Max.Y);

        // The idle motion has an object of its own, at the feet, since taps squash the picture itself.
        var body = new SceneObject("Body").At(0, feet).With(gfx.At(0, -feet));
        return new SceneObject(name) { Layer = Layers.EnemyStructure }
            .With(new SortingGroup())
            .With(new Rigidbody { IsKinematic = true })
            .With(new CircleCollider { Radius = EnemyStructure.BodyRadius, IsTrigger = !solid })
            .With(new BuffableEStructure())
            .With(kind?.Invoke(renderer) ?? new EnemyStructure { GFX = renderer })
            .With(tap ?? new ObjClickTrigger { triggerClip = Clip("Sound_Tap") })
            .With(new Animator(IdleClips.For(idle, body)))
            .With(
                Shadow(MathF.Max(1, top), feet + 0.04f),
                body,
                Bar("HealthBar", top + 0.06f),
                Mark("PriorObj", "widgets/Priority"),
                Mark("ForbidObj", "widgets/Spare"),
                RangeRing("RangeHolder", hostileRange));
    }

    /// <summary>The range in its row, which its ring shows, for a part that has a range of its own.</summary>
    public static float RangeOf(string name) => GameData.ExcelFactory.GetEStructureDataByName(name).range;

    public static SpriteRenderer GfxOf(SceneObject hostile) => hostile.Get<EnemyStructure>().GFX;

    /// <summary>Lays a picture over the body, which flashes and takes colour with it.</summary>
    public static SpriteRenderer AddPart(this SceneObject hostile, string name, string path)
    {
        var gfx = GfxOf(hostile);
        var part = gfx.SceneObject.AddChild(Picture(name, path)).Get<SpriteRenderer>();
        part.Material = gfx.Material;
        return part;
    }

    public static SceneObject WithOverBody(this SceneObject hostile, SceneObject part)
    {
        GfxOf(hostile).SceneObject.AddChild(part);
        return hostile;
    }

    /// <summary>Lays looping frames over the body.</summary>
    public static SceneObject WithLoop(this SceneObject hostile, string frames, float interval) =>
        hostile.With(new ES_IdleAnimHandler
        {
            animGFX = hostile.AddPart("Loop", frames + "0"),
            animSprites = Art.Frames(frames),
            interval = interval,
        });

    /// <summary>Shows its range on the ground at all times.</summary>
    public static SceneObject WithAura(this SceneObject hostile, Color color) =>
        hostile.With(AuraRing("Aura", color).With(new RangeAura(hostile.Get<EnemyStructure>())));

    /// <summary>Gives off a trickle of particles, which hints at what it does.</summary>
    public static SceneObject WithMotes(this SceneObject hostile, string sprite, Color color, float y = 0.2f) =>
        hostile.With(new SceneObject("Motes").At(0, y).With(new ParticleSystem(new ParticleLayer(sprite)
        {
            Rate = 2.5f,
            Lifetime = (1, 1.5f),
            Shape = EmitterShape.Box(0.9f, 0.5f),
            Speed = (0.2f, 0.4f),
            Size = (0.14f, 0.22f),
            SizeOverLife = [0, 1, 1, 0.4f],
            Color = color,
        })
        { Loop = true, Prewarm = true, SortingOrder = SortingOrders.Standing }));

    /// <summary>A second bar, over the health bar.</summary>
    public static ProgressBar AddTimerBar(this SceneObject hostile) =>
        hostile.AddChild(Bar("TimerBar", GaugeHeight(hostile))).Get<ProgressBar>();

    public static TileBar AddTileBar(this SceneObject hostile, Color lit) =>
        hostile.AddChild(Tiles(GaugeHeight(hostile), lit)).Get<TileBar>();

    private static float GaugeHeight(SceneObject hostile) => hostile.Child("HealthBar").LocalY + GaugeSpacing;

    // At the lower corner, where it hides neither the face nor the bars.
    private static SceneObject Mark(string name, string path) =>
        Picture(name, path, SortingOrders.Bar).At(0.36f, -0.2f).Hidden();
}

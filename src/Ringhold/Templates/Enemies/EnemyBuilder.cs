using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The body that every enemy has, and the steps that give it a gait and further parts.</summary>
internal static class EnemyBuilder
{
    /// <summary>Enemies are drawn smaller than their art, so that a crowd does not dwarf the structures.</summary>
    public const float ArtScale = 0.75f;

    /// <summary>The girth from which an enemy counts as big.</summary>
    public const float Large = 0.34f;

    // A crowd's bars would otherwise hide what it stands around, and be taken for the bars of that.
    private const float BarScale = 0.65f;
    private const float FeetMargin = 10 / Sprite.ViewBoxUnits;

    /// <summary>An enemy that goes for the nearest structure, unless given another finder, and faces it.</summary>
    /// <param name="girth">The room it keeps in a crowd, which also sizes its shadow.</param>
    public static SceneObject Body(string name, float girth = 0.25f, EnemyFindTargetHandler? finder = null)
    {
        var gfx = Part("GFX", "enemies/" + name);
        var top = gfx.Get<SpriteRenderer>().Sprite!.Size.Y / 2 * ArtScale;
        var width = girth * 2.3f;
        gfx.With(Picture("WaterShadow", "widgets/Ripple").Scaled(width * 1.3f).At(0, -top / 2).Hidden());
        var bar = Bar("HealthBar", top + 0.05f).Scaled(girth < Large ? BarScale : 1);
        var enemy = new SceneObject(name)
            .With(Shadow(width, FeetMargin * ArtScale - top))
            .With(new SceneObject("Root").With(SmokeTrail(-top), gfx, bar))
            .With(new SortingGroup())
            .With(new SteeringAgent { Radius = girth })
            .With(new BuffableEnemy())
            .With(new Enemy())
            .With(finder ?? new EnemyFindCloestHandler())
            .With(new EnemyFlipXHandler())
            .With(new EnemyStatusMarkHandler { makeMark = buff => StatusMarks.For(buff, top) });
        return girth < Large
            ? enemy
            : enemy.With(new EnemyDieEffectHandler { effectName = "Pat_GiantDie", effectScale = girth / Large });
    }

    /// <summary>A picture at the scale of the enemies' art.</summary>
    public static SceneObject Part(string name, string path, int order = SortingOrders.Standing) =>
        new SceneObject(name).With(new SpriteRenderer(Art.Sprite(path)) { SortingOrder = order, DrawScale = ArtScale });

    /// <summary>Waddles, with one bob for each swing.</summary>
    /// <param name="step">The seconds a step takes.</param>
    public static SceneObject Walking(this SceneObject enemy, float step = 0.3f, float swing = 7) => enemy
        .With(new EnemyAutoRotHandler { rotAngle = swing, rotTime = step })
        .With(new EnemyAutoY { jumpHeight = 0.06f, jumpTime = step / 2 });

    public static SceneObject Melee(this SceneObject enemy, string sound = "Sound_Enemy_Melee") =>
        enemy.With(new EnemyMeleeAttackHandler { attackClip = Clip(sound) });

    /// <summary>Bounds along, rocking like a four-legged beast.</summary>
    public static SceneObject Galloping(this SceneObject enemy, float stride) => enemy
        .With(new EnemyRotTween { initRot = 6, rotTime = stride })
        .With(new EnemyYTweenHandler { jumpHeight = 0.09f, jumpTime = stride });

    public static SceneObject Flying(this SceneObject enemy, float height, float wingBeat) => enemy
        .OnGfx(Part("NetCatch", "widgets/Net").Scaled(enemy.ArtSize().X))
        .With(new EnemyFlyHandler
        {
            flyHeight = height,
            animSprites = Art.Frames($"enemies/{enemy.Name}/Fly"),
            animInterval = wingBeat,
        })
        .With(new EnemyYTweenHandler { jumpHeight = 0.08f, jumpTime = 4 * wingBeat });

    public static SceneObject Animated(this SceneObject enemy, string frames, float interval) => enemy.With(
        new EnemyGFXAnimHandler { animSprites = Art.Frames($"enemies/{enemy.Name}/{frames}"), animTime = interval });

    /// <summary>For one that leaves the ground in jumps.</summary>
    public static SceneObject WithShrinkingShadow(this SceneObject enemy) => enemy.With(
        new EnemyHeightShadowHanlder { shadowHeight = 1.4f, initShadowScale = enemy.Child("Shadow").LocalScale.X });

    /// <summary>Arms it with a ranged attack, whose shots start at this point of its picture's view box.</summary>
    public static SceneObject Shooting(this SceneObject enemy, float x, float y, EnemyRangeAttackHandler attack)
    {
        var point = (new Vector2(x, y) / Sprite.ViewBoxUnits - enemy.ArtSize() / 2) * ArtScale;
        return enemy.OnGfx(new SceneObject("ShootPoint").At(point.X, -point.Y)).With(attack);
    }

    /// <summary>Adds a part that turns and swings with its picture.</summary>
    public static SceneObject OnGfx(this SceneObject enemy, SceneObject part)
    {
        enemy.Figure().AddChild(part);
        return enemy;
    }

    /// <summary>Adds a part this far above its health bar.</summary>
    public static SceneObject Overhead(this SceneObject enemy, SceneObject part, float gap)
    {
        var root = enemy.Child("Root");
        root.AddChild(part.At(0, root.Child("HealthBar").LocalY + gap));
        return enemy;
    }

    private static SceneObject Figure(this SceneObject enemy) => enemy.Child("Root").Child("GFX");

    private static Vector2 ArtSize(this SceneObject enemy) => enemy.Figure().Get<SpriteRenderer>().Sprite!.Size;

    private static SceneObject SmokeTrail(float y) => new SceneObject("SmokeTrail").At(0, y * 0.7f).With(
        new ParticleSystem(new ParticleLayer("effects/Puff")
        {
            Rate = 24,
            Lifetime = (0.3f, 0.45f),
            Shape = EmitterShape.Circle(0.08f),
            Size = (0.18f, 0.28f),
            SizeOverLife = [0.6f, 1, 0.7f],
            Color = Color.Hex(0xf6eedd),
            WorldSpace = true,
        })
        { Loop = true, PlayOnEnable = false, SortingOrder = SortingOrders.Standing });
}

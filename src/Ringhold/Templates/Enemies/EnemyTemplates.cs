/*
 * Assembles the enemies by chaining steps from EnemyBuilder: Body makes the base, then further
 * calls add a gait, an attack and special handlers. Body has to come first, because later steps
 * look up the Shadow, GFX and HealthBar children that it creates. The name passed to Body also
 * selects the art, both the picture and any animation frames, so it must match the art's path.
 * Enemies with a part that a handler must also hold are built in methods of their own, where a
 * local variable carries the one instance to both places.
 */
using static Ringhold.Templates.EnemyBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>Every kind of enemy. Their health, speed and damage are in the enemy table.</summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// Each read builds the four groups again. An enemy added to a group is included by itself,
    /// while a new group must be spread in here.
    /// </summary>
    public static Template[] All => [.. Fighters, .. Shooters, .. Beasts, .. Giants];

    /// <summary>
    /// Walking takes the seconds per step and then the swing, and bobs twice as fast as it steps:
    /// Runner's 0.18 gives bobs of 0.09. Brawler does not call Melee, since its own handler is the
    /// melee attack and carries the clip; adding Melee would give it two.
    /// </summary>
    private static Template[] Fighters =>
    [
        new("Grunt", () => Body("Grunt").Walking().Melee()),
        new("Runner", () => Body("Runner", 0.22f).Walking(0.18f, 9).Melee()),
        new("Shieldbearer", () => Body("Shieldbearer").Walking(0.38f, 4).Melee()
            .OnGfx(Part("HitSR", "enemies/Shieldbearer/Hit"))
            .With(new EnemyHitEffectHandler())),
        new("Berserker", () => Body("Berserker").Walking(0.28f, 9).Melee()
            .With(new EnemyHalfHealthRageHandler())),
        new("Brawler", () => Body("Brawler").Walking(0.32f, 9)
            .With(new EnemyAttackIncreaseMeleeHandler
            {
                attackClip = Clip("Sound_Enemy_Melee"),
                damageIncrease = 2,
                maxBonus = 12,
            })),
        new("Drummer", () => Body("Drummer").Walking(0.36f, 5).Melee().Animated("Beat", 0.25f)
            .With(new EnemyRangeRageHandler { rageRange = 2 })),
        new("Raider", Raider),
        new("Sapper", Sapper),
    ];

    /// <summary>
    /// The first two numbers of Shooting are a point in the picture's view box, with y counted
    /// downwards, so they must be measured again if the art changes. Hexer has no Walking: it
    /// hovers on a height tween, and its rocking is set to stop while it moves. Shaman has both a
    /// ranged attack and a heal.
    /// </summary>
    private static Template[] Shooters =>
    [
        new("Archer", () => Body("Archer").Walking(0.32f, 5)
            .Shooting(120, 78, new EnemyRangeAttackHandler { attackClip = Clip("Sound_Enemy_Bow") })),
        new("Slinger", () => Body("Slinger").Walking(0.34f)
            .Shooting(22, 15, new EnemyDisShootHandler { attackClip = Clip("Sound_Enemy_Sling"), disRange = [2, 3] })),
        new("Hexer", () => Body("Hexer")
            .With(new EnemyYTweenHandler { jumpHeight = 0.12f, jumpTime = 0.7f })
            .With(new EnemyRotTween { initRot = 6, rotTime = 0.5f, stopWhenMoving = true })
            .Shooting(107, 63, new EnemyShootBackHandler { attackClip = Clip("Sound_Enemy_Magic") })),
        new("Gunner", () => Body("Gunner").Walking(0.34f, 4)
            .Shooting(120, 80, new EnemyRageRangeAttackHandler
            {
                attackClip = Clip("Sound_Enemy_Gun"),
                rageTimes = 4,
            })),
        new("Shaman", () => Body("Shaman").Walking(0.4f)
            .Shooting(108, 30, new EnemyRangeAttackHandler { attackClip = Clip("Sound_Enemy_Magic") })
            .With(new EnemyHealHandler { coolDown = 5, healAmount = 15, healRange = 2 })),
    ];

    /// <summary>
    /// Slime's spawnEnemyName has to equal the name of the Slimelet entry. Slimelet has no spawn
    /// handler, so the splitting ends after one round. Flying derives its bob from the wing beat,
    /// four beats to a bob: 0.07 gives Bat 0.28 seconds, and 0.12 gives Wyvern 0.48.
    /// </summary>
    private static Template[] Beasts =>
    [
        new("Boar", Boar),
        new("Toad", Toad),
        new("Slime", () => Body("Slime", 0.28f).Animated("Wobble", 0.16f).Melee("Sound_Enemy_Bite")
            .With(new EnemyDieSpawnHandler { spawnEnemyName = "Slimelet", spawnAmount = 3 })),
        new("Slimelet", () => Body("Slimelet", 0.18f).Animated("Wobble", 0.11f).Melee("Sound_Enemy_Bite")
            .With(new EnemyAutoY { jumpHeight = 0.12f, jumpTime = 0.17f })),
        new("Bat", () => Body("Bat").Flying(0.55f, 0.07f).Melee("Sound_Enemy_Bite")),
        new("Wyvern", () => Body("Wyvern", Large).Flying(0.75f, 0.12f)
            .Shooting(150, 74, new EnemyRangeAttackHandler { attackClip = Clip("Sound_Enemy_Spit") })),
    ];

    /// <summary>
    /// Body tests girth &lt; Large, so passing exactly Large already counts as big and brings the
    /// full-sized health bar and the Pat_GiantDie effect at scale 1. Any smaller girth loses both.
    /// Except for Yeti, which shoots, these use heavy melee handlers of their own in place of
    /// Melee.
    /// </summary>
    private static Template[] Giants =>
    [
        new("Ogre", () => Body("Ogre", Large).Walking(0.5f, 6)
            .With(new EnemyMeleeSplashHandler { attackClip = Clip("Sound_Enemy_Heavy"), attackTime = 0.16f })),
        new("Rammer", () => Body("Rammer", Large).Walking(0.36f, 4)
            .With(new EnemyCrushAttackHandler { attackClip = Clip("Sound_Enemy_Heavy"), force = 7, angle = 25 })),
        new("Troll", () => Body("Troll", Large).Walking(0.52f, 6)
            .With(new EnemySplashAttackHandler { attackClip = Clip("Sound_Enemy_Slam"), attackTime = 0.16f })
            .With(new EnemyAutoRecoverHandler { recoverHP = 6, recoverInterval = 1 })),
        new("Yeti", () => Body("Yeti", Large).Walking(0.44f, 6)
            .Shooting(136, 31, new EnemyRangeAttackHandler { attackClip = Clip("Sound_Enemy_Sling") })
            .With(new EnemyAntiFrostHandler())
            .With(new EnemyTimeRageHandler { prepareTime = 25 })),
        new("Warlord", Warlord),
    ];

    /// <summary>
    /// Passes a finder to Body, which then uses it instead of the one for the closest target, so an
    /// enemy has a single finder.
    /// </summary>
    private static SceneObject Raider()
    {
        // Held in a variable because the handler must control the very icon that hangs overhead. A
        // second WarningIcon call would give it one that is not part of this enemy.
        var sign = WarningIcon();
        return Body("Raider", finder: new EnemyFindFarestTargetHandler()).Walking(0.2f, 8).Melee()
            .Overhead(sign, 0.2f)
            .With(new EnemyWarningHandler { warningTr = sign });
    }

    /// <summary>
    /// Has no Melee call: the explosion handler is its attack, with its own damage and range.
    /// </summary>
    private static SceneObject Sapper()
    {
        // The same instance goes overhead and into the handler, as with the Raider.
        var sign = WarningIcon();
        // WithShrinkingShadow records the shadow's scale at the moment of the call, so any change
        // to that scale has to come before it.
        return Body("Sapper").Walking(0.2f, 8).WithShrinkingShadow()
            .Overhead(sign, 0.2f)
            .With(new EnemyExplosionHandler
            {
                attackClip = Clip("Sound_Enemy_Melee"),
                warningIcon = sign,
                explosionEffect = "Pat_SapperBlast",
                explosionSound = Clip("Sound_Bomb_Explosion"),
                crushDamage = 40,
                crushRange = 0.9f,
            });
    }

    /// <summary>
    /// Charges with a dash picture that is both a child of the figure and the target of the rush
    /// effect.
    /// </summary>
    private static SceneObject Boar()
    {
        // One below Standing, the order of the body's picture, so the streaks are drawn behind the
        // boar.
        var dash = Part("Dash", "enemies/Boar/Dash0", SortingOrders.Standing - 1);
        // Add hands back the component, not the scene object, which gives the attack handler below
        // its reference. The effect animates the renderer that dash already has, so no second one
        // is needed.
        var streaks = dash.Add(new RushEffect
        {
            animSprite = dash.Get<SpriteRenderer>(),
            animSprites = Art.Frames("enemies/Boar/Dash"),
        });
        // Attaching the dash to the figure makes it turn and rock with the gallop.
        return Body("Boar", 0.28f).Galloping(0.18f).OnGfx(dash)
            .With(new EnemyRushAttackHandler
            {
                attackClip = Clip("Sound_Enemy_Bite"),
                rushEffect = streaks,
                rushBonusDamage = 16,
            });
    }

    /// <summary>
    /// Moves by jumping, so it gets no gait step, and its shadow shrinks to match. While it
    /// swallows, an icon overhead shows the meal.
    /// </summary>
    private static SceneObject Toad()
    {
        // Starts without a sprite. The dark, partly transparent colour lets it lie over the meal's
        // icon as a shade.
        var digested = new SpriteRenderer { SortingOrder = SortingOrders.Bar, Color = Color.Hex(0x2b2238, 0.8f) };
        // The fill is a child of the icon, so the 0.45 scale and the overhead position apply to
        // both and they stay aligned.
        var meal = Picture("SwallowIcon", null, SortingOrders.Bar).Scaled(0.45f)
            .With(new SceneObject("SwallowFill").With(digested));
        // The swallow handler receives the two renderers from the meal that is placed overhead
        // here, so they must come from that same object. Its defaultSprite names the picture that
        // Body loads for Toad, and the two should change together.
        return Body("Toad", 0.28f).WithShrinkingShadow().Overhead(meal, 0.3f)
            .With(new EnemyJumpMoveHandler
            {
                jumpInterval = 1.3f,
                jumpTime = 0.45f,
                jumpDis = 0.65f,
                jumpHeight = 0.4f,
                jumpAngle = 20,
                gfxInitRot = -10,
            })
            .With(new EnemySwallowHandler
            {
                attackClip = Clip("Sound_Enemy_Bite"),
                swallowSound = Clip("Sound_Enemy_Swallow"),
                defaultSprite = Art.Sprite("enemies/Toad"),
                swallowSprites = Art.Frames("enemies/Toad/Swallow"),
                swallowIcon = meal.Get<SpriteRenderer>(),
                swallowFill = digested,
                swallowSpeed = 0.07f,
            });
    }

    /// <summary>
    /// Both Overhead gaps are measured from the health bar, not from the part added before, so the
    /// icon at 0.45 sits 0.3 above the skill bar at 0.15. Moving one does not shift the other. Its
    /// girth of 0.45 is past Large, so its death effect is enlarged too.
    /// </summary>
    private static SceneObject Warlord() => Body("Warlord", 0.45f).Walking(0.6f, 4)
        .Overhead(Bar("SkillBar", 0), 0.15f)
        .Overhead(WarningIcon(0.9f), 0.45f)
        .With(new EnemyMeleeSplashHandler { attackClip = Clip("Sound_Enemy_Heavy"), attackTime = 0.18f })
        .With(new EnemySkillHandler
        {
            skillCD = 10,
            prepareTime = 2.5f,
            skillDamage = 30,
            skillRange = 2,
            explosionEffect = "Pat_WarlordQuake",
            explosionSound = Clip("Sound_Enemy_Slam"),
        });

    /// <summary>
    /// Makes a new object on each call, so a caller whose handler needs the icon has to keep the
    /// result. Size scales only the drawing, through DrawScale, and leaves the object's own scale
    /// alone.
    /// </summary>
    private static SceneObject WarningIcon(float size = 0.6f) => new SceneObject("WarningIcon").With(
        new SpriteRenderer(Art.Sprite("widgets/marks/Warning")) { SortingOrder = SortingOrders.Bar, DrawScale = size });
}

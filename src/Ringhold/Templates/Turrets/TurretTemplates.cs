/*
 * Builds the list of named turret templates, each pairing a name with a delegate that assembles
 * one turret. An assembly starts from a TurretBuilder base, gains a handler that finds targets,
 * and ends with a handler that attacks. The plain guns go through Shooting, which lets the head's
 * animation fire the shot. Stomper ties its own animation to its attack, while Sawblade, Flamer,
 * Prism and Boomerang have no shooting clip and hand their handler bullets that are children of
 * the turret.
 */
using static Ringhold.Templates.ShootAnimation;
using static Ringhold.Templates.TurretBuilder;
using static Ringhold.Templates.WeaponParticles;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The player's turrets. Their numbers and the names of their bullets are in the turret table.</summary>
internal static class TurretTemplates
{
    // Beams and boomerangs are parts of the turret, so it carries spares for pads that add targets.
    private const int MostTargets = 4;
    /// <summary>
    /// Lifts both the boomerang's picture and its trail, so the trail starts at the picture while
    /// the bullet's own object stays lower, at its parent's origin.
    /// </summary>
    private const float PerchHeight = 0.25f;

    /// <summary>
    /// The name given to the builder also picks the art, as in "turrets/Cannon/Base" and
    /// "turrets/Cannon/Head", so renaming a turret means moving its pictures too. TemplateCatalogue
    /// adds the whole array to the turret folder.
    /// </summary>
    public static Template[] All() =>
    [
        new("Cannon", () => Aimed("Cannon")
            .With(new TurretFindCloestAllHandler())
            .Shooting(Gun("Sound_Cannon"), Kick(0.14f), Puffs(Cream, 5, 0.24f, 0.36f).Forwards(90), Star(Gold, 0.6f))),
        new("Crossbow", () => Aimed("Crossbow", 0.36f)
            .With(new TurretFindCloestAllHandler { findFly = true })
            .Shooting(Gun("Sound_Crossbow"), Twang(0.09f), Star(Color.White, 0.3f))),
        new("Mortar", () => Fixed("Mortar", 0.05f, 0.28f).Watchful(sweep: 6)
            .With(new TurretFindCloestAllHandler())
            .Shooting(Gun("Sound_Mortar"), Cough,
                Puffs(Cream, 7, 0.34f, 0.55f).Forwards(90), Flames(4, 0.28f, 0.4f).Forwards(30))),
        new("Catapult", () => Aimed("Catapult", 0.38f)
            .With(new TurretFindCloestAllHandler { findFarest = true })
            .Shooting(Gun("Sound_Catapult"), Fling, Spray("effects/Dot", Gold, 6, 0.1f, 0.5f).Forwards())),
        new("FrostSpire", () => Floating("FrostSpire")
            .With(new TurretFindCloestAllHandler { findUnFrost = true })
            .Shooting(Gun("Sound_Frost"), Pulse, Ripple(Ice, 0.8f), Spray("effects/Spark", Ice, 5, 0.2f, 0.4f))),
        new("Sporecaster", () => Fixed("Sporecaster", 0, 0.39f).Watchful(sweep: 5)
            .With(new TurretFindCloestAllHandler { findUnPoision = true })
            // The violet drip of erosion is the look of its own poison.
            .With(new RainDrownHandler { disableWhenRain = true })
            .Shooting(Gun("Sound_Spore"), Cough, Puffs(Lime, 5, 0.2f, 0.4f).Forwards(120))),
        new("Ballista", () => Aimed("Ballista", 0.3f)
            .With(new TurretFindCloestAllHandler { findHighest = true })
            .With(new HeatSetFindHighHPHandler())
            .Shooting(new TurretShootHandler { shootClip = Clip("Sound_Ballista"), checkAngle = true }, Twang(0.18f),
                Puffs(Cream, 4, 0.18f, 0.5f).Forwards(140))),
        new("Scattergun", () => Aimed("Scattergun", 0.42f)
            .With(new TurretFindCloestAllHandler { findRandom = true })
            .Shooting(new TurretMultiShootHandler { shootClip = Clip("Sound_Scatter") }, Kick(0.12f),
                Flames(6, 0.2f, 0.36f).Forwards(100), Spray("effects/Dot", Gold, 6, 0.07f, 0.7f).Forwards(80))),
        new("Marksman", () => Aimed("Marksman", 0.54f)
            .With(new TurretFindCloestAllHandler { findRange = true, findFly = true })
            .Shooting(Gun("Sound_Marksman"), Kick(0.18f),
                Puffs(Cream, 4, 0.14f, 0.5f).Forwards(14), Star(Gold, 0.55f))),
        new("NetLauncher", () => Aimed("NetLauncher", 0.42f)
            .With(new TurretFindCloestAllHandler { findFly = true, findGround = false })
            .Shooting(Gun("Sound_Net"), Kick(0.1f), Puffs(Cream, 6, 0.22f, 0.34f).Forwards(150))),
        new("Mender", () => Floating("Mender")
            .With(new TurretFindStructureHandler { findLeastHP = true })
            .Shooting(Gun("Sound_Mend"), Pulse, Ripple(Mint, 0.8f))),
        new("Stomper", Stomper),
        new("Sawblade", Sawblade),
        new("Flamer", Flamer),
        new("Prism", Prism),
        new("Boomerang", Boomerang),
    ];

    /// <summary>
    /// Makes a new handler on each call, because Shooting binds that very handler's RealShoot into
    /// the turret's clip. Ballista and Scattergun make theirs in place, since one sets checkAngle
    /// and the other needs a different type.
    /// </summary>
    private static TurretShootHandler Gun(string sound) => new() { shootClip = Clip(sound) };

    /// <summary>
    /// Joins animation and attack by hand instead of through Shooting, because its burst spreads
    /// from the turret itself and not from the ShootPoint, and is given to the handler instead of
    /// being played by the clip.
    /// </summary>
    private static SceneObject Stomper()
    {
        var turret = Fixed("Stomper").Watchful(sweep: 5);
        // The gold ripple starts 0.07 seconds after the cream one, so the two rings follow each
        // other outwards.
        var quake = Emitter("Quake", SortingOrders.Aura,
            Ripple(Cream), Ripple(Gold, 0.8f) with { Delay = 0.07f },
            Puffs(Cream, 16, 0.13f, 0.26f) with { Shape = EmitterShape.Ring(0.2f) });
        // Has to exist before the clip, whose event calls its RealShoot. Holding puts the
        // RangeBullet on a child object, and the handler keeps the reference to it.
        var hammer = new TurretCenterAttackHandler
        {
            shootClip = Clip("Sound_Stomp"),
            triggerPat = turret.AddChild(quake).Get<ParticleSystem>(),
            rangeBullet = turret.Holding(new RangeBullet
            {
                isPlayerBullet = true,
                hitPat = "Pat_StoneHit",
                buffInfos = [new(BuffType.Stun, 1)],
                ebuffInfos = [new(EBuffName.Stun, 1)],
            }),
        };
        // Slam raises RealShoot 0.26 seconds into its 0.9 second clip, at the moment the head is
        // furthest down.
        return turret.With(new TurretFindCloestAllHandler())
            .With(new Animator(Slam.For(turret, hammer.RealShoot))).With(hammer);
    }

    /// <summary>
    /// The attack handler comes from a lambda because its bullet must be hung on the turret, which
    /// has no variable of its own here. The head plays no clip; the handler gets the spinning
    /// frames and an interval of 0.03 seconds instead.
    /// </summary>
    private static SceneObject Sawblade() => Fixed("Sawblade")
        .With(new StuctureAutoShake())
        .With(new TurretFindCloestAllHandler())
        .With(turret => new TurretIdleAttackHandler
        {
            shootClip = Clip("Sound_Saw_Loop"),
            idleBullet = turret.Holding(new RangeBullet { isPlayerBullet = true, hitPat = "Pat_SawHit" }),
            attackSprites = Art.Frames("turrets/Sawblade/Spin"),
            animInterval = 0.03f,
        });

    private static SceneObject Flamer()
    {
        var turret = Aimed("Flamer");
        // Sits on the ShootPoint below the mount, so the fire turns with the head but does not
        // share the movement of its picture.
        var fire = turret.Mount().Child("ShootPoint").Holding(new FireEmit { isPlayerBullet = true });
        // With 70 particles a second living 0.36 to 0.48 seconds, some 25 to 34 are in the air at
        // once. WorldSpace leaves those already emitted on their course when the head turns.
        var jet = new ParticleLayer("effects/Puff")
        {
            Rate = 70,
            Lifetime = (0.36f, 0.48f),
            Shape = EmitterShape.Cone(34),
            WorldSpace = true,
            Speed = (2.4f, 3),
            Drag = 2.2f,
            Gravity = -0.4f,
            Size = (0.24f, 0.32f),
            Spin = (-200, 200),
            Rotation = (0, 360),
            SizeOverLife = [0.2f, 0.65f, 1, 1],
            AlphaOverLife = [1, 0.95f, 0.7f, 0],
            ColorOverLife = [.. Burning, Soot],
        };
        // The jet goes on the same object as the fire bullet, so both share one place and
        // direction. It loops but does not start on being enabled, and the handler receives it as
        // emitPat.
        return turret.With(new TurretFindCloestAllHandler()).With(new TurretEmitHandler
        {
            shootClip = Clip("Sound_Flame_Loop"),
            emitBullet = fire,
            emitPat = fire.SceneObject.Add(
                new ParticleSystem(jet) { Loop = true, PlayOnEnable = false, SortingOrder = SortingOrders.Bullet }),
        });
    }

    private static SceneObject Prism()
    {
        var turret = Floating("Prism");
        // Beams leave from the head's pivot, which is the heart of the crystal.
        turret.Mount().At(0, 0.17f);
        // The spread runs Beam four times while the handler is being made, so each of the
        // MostTargets beams is already a child of the turret when the handler is attached.
        return turret.With(new TurretFindCloestAllHandler { findFly = true }).With(new TurretLaserHandler
        {
            laserClip = Clip("Sound_Beam_Loop"),
            laserBullets = [.. Enumerable.Range(0, MostTargets).Select(_ => Beam(turret))],
            enableIncremental = true,
            damageBonus = 1,
            maxBonus = 6,
        });
    }

    /// <summary>
    /// Gathers one beam on a single child of the turret: the LaserBullet, the line it draws and the
    /// glare where it hits. Each call adds another such child, so call it once per beam wanted.
    /// </summary>
    private static LaserBullet Beam(SceneObject turret)
    {
        // Its points are world positions, so the turret's own place and turn do not shift the
        // line.
        var line = new LineRenderer
        {
            WorldSpace = true,
            Width = 0.2f,
            Texture = Art.Sprite("bullets/Beam"),
            SortingOrder = SortingOrders.Bullet,
        };
        var glare = Picture("Hit", "bullets/BeamHit", SortingOrders.Effect).Hidden();
        var sparks = Wake("effects/Spark", Pink, 0.2f, rate: 16) with { Speed = (0.8f, 1.6f) };
        glare.Add(new ParticleSystem(sparks) { Loop = true, SortingOrder = SortingOrders.Effect });
        // Shrinks to 0.7 and returns to full size within 0.2 seconds. The first and last keys are
        // equal, so the loop shows no jump.
        glare.Add(new Animator(
            new AnimationClip("Flicker", 0.2f).Scale(glare, (0, 1, 1), (0.1f, 0.7f, 0.7f), (0.2f, 1, 1)).Looped()));

        // Setting lineSr and laserHit only gives the bullet its references; the next statement
        // puts the line and the glare on its object, and both steps are needed.
        var beam = turret.Holding(new LaserBullet { isPlayerBullet = true, lineSr = line, laserHit = glare });
        beam.SceneObject.With(line).With(glare);
        return beam;
    }

    /// <summary>
    /// Boomerangs are held ready as children, one for each possible target. They are made in a
    /// lambda because Perched needs the finished base to hang them on.
    /// </summary>
    private static SceneObject Boomerang() => Fixed("Boomerang")
        .With(new TurretFindCloestAllHandler())
        .With(turret => new TurretReturnBulletHanlder
        {
            returnBullets = [.. Enumerable.Range(0, MostTargets).Select(index => Perched(turret, index))],
        });

    /// <summary>
    /// The index sets the picture's turn, with index / 2 rounding down: 0 gives 0 degrees, 1 gives
    /// 180, 2 gives 450, which looks like 90, and 3 gives 630, which looks like 270. Four
    /// boomerangs thus take four different quarter turns; a fifth would repeat the first.
    /// </summary>
    private static ReturnBullet Perched(SceneObject turret, int index)
    {
        var gfx = Picture("GFX", "bullets/Boomerang", SortingOrders.Airborne).At(0, PerchHeight);
        // Turned against each other, so that two on one perch can be told from one.
        gfx.LocalRotation = 180 * index + 90 * (index / 2);
        var trail = new ParticleSystem(Streak(Cream, 0.22f) with { Offset = new Vector2(0, PerchHeight) })
        {
            // The trail does not start on being enabled, so a boomerang resting on its perch draws
            // none until its bullet, which holds the trail, plays it.
            Loop = true,
            PlayOnEnable = false,
            SortingOrder = SortingOrders.Standing,
        };
        var boomerang = turret.Child("Root")
            .Holding(new ReturnBullet { isPlayerBullet = true, range = 0.35f, trail = trail, hitPat = "Pat_ArrowHit" });
        // Both go on the bullet's object and so travel with it when it leaves the perch.
        boomerang.SceneObject.With(trail).With(gfx);
        return boomerang;
    }
}

/*
 * Builds the templates for shots from the player's side in three groups, split by how the shot
 * finds what it hits: by homing, by flying straight, or by bursting. Entries pair a behaviour
 * factory with a trail factory, which Flying or Thrown combines under a name. Side is decided by
 * flags on the behaviour: the damaging shots set isPlayerBullet, while MendOrb sets isHealBullet
 * instead. Trails start from the shared layers in WeaponParticles, and a shot that needs something
 * different changes its own copy using a with expression.
 */
using static Ringhold.Templates.BulletBuilder;
using static Ringhold.Templates.WeaponParticles;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What the player's turrets, spells and hand-aimed weapons fire.</summary>
internal static class PlayerBullets
{
    /// <summary>
    /// An area id, not a size or an amount. FirePot passes it as createAreaID next to createArea =
    /// true, so the two settings belong together.
    /// </summary>
    private const int SmallWildfire = 8;

    /// <summary>
    /// Joins the groups into one new array on each call, in this order. A shot added to a group is
    /// picked up by itself, but a new group has to be spread in here as well. When tuning the
    /// straight group, work out the distance between two looks: Tracer covers 10 / 20 = 0.5 and
    /// Harpoon the same, so a higher speed needs a wider range to go with it.
    /// </summary>
    public static Template[] All() => [.. Homing(), .. Straight(), .. Exploding()];

    /// <summary>
    /// Slug raises the trail rate because of its speed. Taking speed as distance per second, 18
    /// over the usual 240 particles leaves dots 0.075 apart, while 420 brings them to about 0.043,
    /// close to the 0.046 of Bolt at speed 11. FrostShard lists its frost twice, since units and
    /// enemy structures take different buff types; change both to keep them equal. Net uses
    /// FlyTargetBullet where the others here use TargetBullet.
    /// </summary>
    private static Template[] Homing() =>
    [
        Flying("CannonBall", () => new TargetBullet { isPlayerBullet = true, speed = 8, hitPat = "Pat_BallHit" },
            () => Streak(Cream, 0.19f)),
        Flying("Bolt",
            () => new TargetBullet { isPlayerBullet = true, speed = 11, correctRot = true, hitPat = "Pat_ArrowHit" },
            () => Streak(Color.White, 0.08f)),
        Flying("Slug",
            () => new TargetBullet { isPlayerBullet = true, speed = 18, correctRot = true, hitPat = "Pat_SlugHit" },
            () => Streak(Gold, 0.11f) with { Rate = 420 }),
        Flying("FrostShard", () => new TargetBullet
        {
            isPlayerBullet = true, speed = 7, correctRot = true, hitPat = "Pat_FrostHit",
            buffInfos = [new(BuffType.Frost, 3)], ebuffInfos = [new(EBuffName.Frost, 3)],
        }, () => Wake("effects/Spark", Color.White, 0.2f)),
        Flying("Net", () => new FlyTargetBullet
        {
            isPlayerBullet = true, speed = 7, hitPat = "Pat_NetHit", buffInfos = [new(BuffType.Catch, 4)],
        }, () => Wake("effects/Puff", Cream, 0.14f), spin: 2),
        Flying("MendOrb", () => new TargetBullet { isHealBullet = true, speed = 4, hitPat = "Pat_MendHit" },
            () => Wake("effects/Dot", Mint, 0.13f)),
    ];

    // These look around only twenty times a second: much faster or thinner, and they would fly through their targets.
    private static Template[] Straight() =>
    [
        Flying("Pellet",
            () => new LineBullet { isPlayerBullet = true, speed = 8, range = 0.15f, explosionPat = "Pat_ShotHit" },
            () => Streak(Gold, 0.09f)),
        Flying("Tracer",
            () => new LineBullet { isPlayerBullet = true, speed = 10, range = 0.25f, explosionPat = "Pat_ShotHit" },
            () => Streak(Cream, 0.11f)),
        Flying("Harpoon", () => new PenetrateBullet
        {
            isPlayerBullet = true, speed = 10, range = 0.25f, correctRot = true, hitEStructure = true,
            hitPat = "Pat_PierceHit",
        }, () => Streak(Color.White, 0.16f) with { Lifetime = 0.18f }),
        Flying("Shockwave", () => new PenetrateBullet
        {
            isPlayerBullet = true, speed = 7, range = 0.6f, correctRot = true, hitEStructure = true,
            hitPat = "Pat_PierceHit", launchSound = Clip("Sound_Shockwave"),
        }, () => Wake("effects/Puff", Cream, 0.32f, rate: 90) with { Shape = EmitterShape.Box(1.2f, 0.1f) }),
    ];

    // Shells are lobs because, of the two kinds that arc, only those can hurt an enemy structure.
    private static Template[] Exploding() =>
    [
        Thrown("MortarShell", () => new HeightBullet
        {
            isPlayerBullet = true, speed = 9, gravity = -20, hitEStructure = true,
            explosionPat = "Pat_ShellExplosion", explosionSound = Clip("Sound_Shell_Explosion"),
        }, () => Wake("effects/Puff", Cream, 0.22f)),
        Thrown("FirePot", () => new HeightBullet
        {
            isPlayerBullet = true, speed = 6, gravity = -12, hitEStructure = true, correctRot = true,
            createArea = true, createAreaID = SmallWildfire,
            explosionPat = "Pat_FirePotExplosion", explosionSound = Clip("Sound_Fire_Explosion"),
        }, () => FireWake(0.24f)),
        Thrown("Meteor", () => new HeightBullet
        {
            isPlayerBullet = true, speed = 16, gravity = -40, hitEStructure = true,
            explosionPat = "Pat_MeteorExplosion", explosionSound = Clip("Sound_Meteor"),
        }, () => FireWake(0.55f) with { Rate = 90 }, headFirst: true),
        Flying("Spore", () => new GroundBullet
        {
            isPlayerBullet = true, speed = 5, hitEStructure = true,
            buffInfos = [new(BuffType.Poision, 4)], ebuffInfos = [new(EBuffName.Poision, 4)],
            explosionPat = "Pat_SporeBurst", explosionSound = Clip("Sound_Spore_Burst"),
        }, () => Wake("effects/Dot", Lime, 0.12f), spin: 1.5f),
        Flying("Grenade", () => new GroundBullet
        {
            isPlayerBullet = true, speed = 9, hitEStructure = true, findFly = true,
            explosionPat = "Pat_GrenadeExplosion", explosionSound = Clip("Sound_Bomb_Explosion"),
        }, () => Wake("effects/Puff", Cream, 0.2f, rate: 55), spin: 2.5f),
    ];
}

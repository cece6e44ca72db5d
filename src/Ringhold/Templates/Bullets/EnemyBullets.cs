/*
 * Builds the templates for shots fired at the player's side, pairing a name with factories instead
 * of finished objects. For most entries one factory makes the component that moves and hits, and
 * another makes the trail layer, taken from WeaponParticles; Flying or Thrown joins them under the
 * name. HexPulse goes without those helpers, because it is a bare scene object holding a
 * CenterBullet and has no trail.
 */
using static Ringhold.Templates.BulletBuilder;
using static Ringhold.Templates.WeaponParticles;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>What enemies and their towers fire.</summary>
internal static class EnemyBullets
{
    /// <summary>
    /// Each call makes a new array. No entry sets isPlayerBullet, which the damaging shots in
    /// PlayerBullets do set. Effect names are plain strings, so a misspelt one still compiles.
    /// ArcaneOrb passes a spin and leaves correctRot unset.
    /// </summary>
    public static Template[] All() =>
    [
        Flying("Arrow", () => new TargetBullet { speed = 7, correctRot = true, hitPat = "Pat_ArrowHit" },
            () => Streak(Ember, 0.07f)),
        Flying("SlingStone", () => new TargetBullet { speed = 6, correctRot = true, hitPat = "Pat_StoneHit" },
            () => Streak(Stone, 0.13f)),
        Flying("HexBolt", () => new TargetBullet { speed = 5, correctRot = true, hitPat = "Pat_HexHit" },
            () => Wake("effects/Spark", Pink, 0.2f)),
        Flying("ArcaneOrb", () => new TargetBullet { speed = 4, hitPat = "Pat_ArcaneHit" },
            () => Wake("effects/Dot", Venom, 0.22f), spin: 1),
        Flying("MusketBall", () => new LineBullet { speed = 8, range = 0.1f, explosionPat = "Pat_ShotHit" },
            () => Streak(Soot, 0.11f)),
        Flying("TowerSpear",
            () => new RotLineBullet { speed = 6, range = 0.1f, rotTime = 0.1f, explosionPat = "Pat_ArrowHit" },
            () => Streak(Ember, 0.1f)),
        Thrown("WyvernSpit", () => new Fireball
        {
            speed = 1, jumpHeight = 0.25f,
            explosionPat = BulletEffects.SpitBurst, explosionSound = Clip("Sound_Fire_Explosion"),
        }, () => FireWake(0.22f), headFirst: true),
        Thrown("SnowBall", () => new MortarBullet
        {
            speed = 1.2f, jumpHeight = 0.8f, structureBuffInfos = [new(StructureBuffType.Cold, 3)],
            explosionPat = BulletEffects.SnowBurst, explosionSound = Clip("Sound_Ice_Burst"),
        }, () => Wake("effects/Puff", Color.White, 0.18f), headFirst: true),
        new("HexPulse", () => new SceneObject("HexPulse").With(new CenterBullet
        {
            hitPat = "Pat_HexHit", explosionPat = "Pat_HexPulse", explosionSound = Clip("Sound_Spore_Burst"),
        })),
    ];
}

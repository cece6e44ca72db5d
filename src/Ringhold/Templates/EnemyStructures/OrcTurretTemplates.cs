/*
 * Defines the structures that shoot. SpearThrower and ArcaneGun supply an OrcTurret through
 * Hostile's kind argument, where it replaces the plain EnemyStructure, and ShootingFrom then adds
 * the point for the shots. Range is read from the data row of the structure's name, while damage
 * and firing rate are set here.
 */
using static Ringhold.Templates.EnemyStructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The enemy structures that shoot.</summary>
internal static class OrcTurretTemplates
{
    public static Template[] All() =>
    [
        new("OrcTower", () => SpearThrower("OrcTower", damage: 8, firerate: 0.5f).ShootingFrom(0.5f, 0.2f)),
        new("Stronghold", () => SpearThrower("Stronghold", damage: 10, firerate: 0.4f)
            .ShootingFrom(0, 0.5f)
            .With(new ES_AttackTarget())),
        new("ArcaneTower", () => Hostile("ArcaneTower", picture: "Body", kind: ArcaneGun)
            .ShootingFrom(0, 0.58f)
            .With(tower => new ES_AutoYHandler
            {
                moveObj = tower.AddPart("Orb", "enemy-structures/ArcaneTower/Orb").SceneObject,
                moveHeight = 0.07f,
                moveTime = 0.9f,
            })),
    ];

    private static SceneObject SpearThrower(string name, int damage, float firerate) =>
        Hostile(name, kind: gfx => new OrcTurret
        {
            GFX = gfx,
            range = RangeOf(name),
            damage = damage,
            firerate = firerate,
            bulletName = "TowerSpear",
            shootClip = Clip("Sound_Enemy_Bow"),
        });

    /// <summary>
    /// Hostile hands a kind only the renderer, not the name, so the row for the range is spelled
    /// out and must match the template.
    /// </summary>
    private static OrcTurret ArcaneGun(SpriteRenderer gfx) => new()
    {
        GFX = gfx,
        range = RangeOf("ArcaneTower"),
        damage = 8,
        firerate = 0.4f,
        bulletName = "ArcaneOrb",
        shootClip = Clip("Sound_Enemy_Magic"),
        magicIntensify = true,
        bonusDamage = 2,
        bonusRange = 0.3f,
        upgradePat = EnemyStructureEffects.SpellFed,
    };

    /// <summary>
    /// The point hangs from the picture, so it follows the idle motion and the squash of a tap. The
    /// offsets of body and picture cancel out, so at rest x and y count from the structure's own
    /// origin.
    /// </summary>
    private static SceneObject ShootingFrom(this SceneObject tower, float x, float y) =>
        tower.WithOverBody(new SceneObject("ShootPoint").At(x, y));
}

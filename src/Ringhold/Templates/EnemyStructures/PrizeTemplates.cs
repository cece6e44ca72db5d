/*
 * Defines the structures that pay out coins, scrolls, crystals, population or buffs, many of them
 * on death. Each factory starts from Hostile and adds handlers for the reward. Where the entity
 * itself needs more than the default, a kind makes it, and where a tap should do or sound
 * different, a tap trigger is passed in. OrcMill is the most layered: a gilding and looping sails
 * lie over its body.
 */
using static Ringhold.Templates.EnemyStructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The enemy structures that the player has something to gain from.</summary>
internal static class PrizeTemplates
{
    /// <summary>
    /// Shared by the motes of Altar and Idol and by the gilding of OrcMill, so a change shows on
    /// all three.
    /// </summary>
    private static readonly Color gold = Color.Hex(0xffe08a);

    /// <summary>
    /// A kind replaces the whole default entity, so it must set GFX itself: GfxOf, and with it
    /// AddPart and WithOverBody, reads the renderer from there. The same goes for tap: AppleTree's
    /// ClickTriggerDropCrystal stands in for the default trigger, which is why it brings its own
    /// sound.
    /// </summary>
    public static Template[] All() =>
    [
        new("Chest", () => Hostile("Chest", Idle.Rattle, kind: gfx => new EnemyStructure
        {
            GFX = gfx,
            multiEnvrionment = true,
            snowSprite = Art.Sprite("enemy-structures/Chest/Snow"),
            plantSprite = Art.Sprite("enemy-structures/Chest/Rain"),
        }).With(new ES_DieGetCoin { dieGetCoin = 5 })),
        new("ScrollShrine", () => Hostile("ScrollShrine")
            .WithMotes("effects/Spark", Color.Hex(0xe3c4ff))
            .With(new ES_AddScrollHandler { scrollName = "Meteor", scrollAmount = 2 })),
        new("OldOak", () => Hostile("OldOak", Idle.Sway, tap: Rustle(), kind: gfx => new EnemyTree
        {
            GFX = gfx,
            population = 2,
            multiEnvrionment = true,
            snowSprite = Art.Sprite("enemy-structures/OldOak/Snow"),
            plantSprite = Art.Sprite("enemy-structures/OldOak/Rain"),
        })),
        new("CrystalRock", () => Hostile("CrystalRock")
            .WithMotes("effects/Spark", Color.Hex(0xe2ffff))
            .With(new ES_DamageDropCrystal { dropPerHP = 50 })),
        new("AppleTree", () => Hostile("AppleTree", Idle.Sway, tap: new ClickTriggerDropCrystal
        {
            triggerClip = Clip("Sound_Rustle"),
            dropItem = "DropApple",
            dropChance = 0.35f,
        }).With(new ES_DieGetPopulationHandler { population = 1 })),
        new("SnowMan", () => Hostile("SnowMan", Idle.Sway, kind: gfx => new SnowMan { GFX = gfx })
            .With(new ES_DieWeather { battlePat = "Blizzard" })),
        new("OrcMill", () => Hostile("OrcMill", picture: "Body")
            .WithOverBody(Gilding())
            .WithLoop("enemy-structures/OrcMill/Sails", 0.16f)
            .With(new ES_CollectHandler
            {
                collecInterval = 12,
                clearColor = Color.White.WithAlpha(0),
                fullColor = Color.White.WithAlpha(0.7f),
            })),
        new("Altar", () => Hostile("Altar")
            .WithMotes("effects/Spark", gold)
            .With(new ES_DieModifyGiver { modifyType = ModifyType.TurretFireRate, intensifyValue = 0.2f })),
        new("Idol", () => Hostile("Idol", Idle.Breathe)
            .WithMotes("effects/Spark", gold)
            .With(new ES_DieGiveStructureBuff { sBuffInfo = new(StructureBuffType.DamageResist, 25, 0.5f) })),
        new("FrostUrn", () => Hostile("FrostUrn", Idle.Rattle)
            .WithMotes("effects/Puff", Color.Hex(0xe2ffff, 0.8f), y: 0.45f)
            .With(new ES_DieGiveEnemyBuff { buffInfo = new(BuffType.Frost, 10) })),
        new("BoomBarrel", () => Hostile("BoomBarrel", Idle.Rattle).With(new ES_DieExplosion
        {
            explosionDamage = 100,
            explosionPat = "Pat_KegExplosion",
            explosionSound = "Sound_Keg_Explosion",
        })),
    ];

    /// <summary>
    /// Takes the place of the default trigger and its Sound_Tap, instead of playing beside it.
    /// </summary>
    private static ObjClickTrigger Rustle() => new() { triggerClip = Clip("Sound_Rustle") };

    // Whatever sprite it is given shows as a golden silhouette.
    private static SceneObject Gilding()
    {
        var gilding = Picture("CollectSR", null);
        // The part must go on through WithOverBody, which leaves this material alone. AddPart
        // would put the body's material in its place, and the gold would be lost.
        var material = gilding.Get<SpriteRenderer>().Material;
        material.HitEffectColor = gold;
        material.HitEffectBlend = 1;
        return gilding;
    }
}

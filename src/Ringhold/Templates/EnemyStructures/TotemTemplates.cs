/*
 * Defines the structures that act on their surroundings while they stand: buffing or healing
 * enemies, chilling, heating, poisoning or limiting spells. Factories chain Hostile with an
 * optional aura, motes and the handlers that do the work. WithAura ties its ring to the
 * structure's entity, while some handlers get their own copy of the range through RangeOf.
 * ViningPlant and the cloud of PoisonBog need more set up after they are built, so they have
 * methods of their own.
 */
using static Ringhold.Templates.EnemyStructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The enemy structures that work on what is around them for as long as they stand.</summary>
internal static class TotemTemplates
{
    /// <summary>
    /// The width that Cloud divides out of its picture; it has to change if the picture's width
    /// does.
    /// </summary>
    private const float CloudWidth = 4;

    private static readonly Color rage = Color.Hex(0xf0553f);
    private static readonly Color healing = Color.Hex(0x3fbf6a);
    private static readonly Color frost = Color.Hex(0x5fc8ff);
    private static readonly Color heat = Color.Hex(0xff9a2b);

    /// <summary>
    /// RangeOf must be given the template's own name, or the handler works from another row.
    /// RageTotem renews its buff every 0.25 for 0.5, so one giving overlaps the next. WarDrum sets
    /// its frames on the body's own renderer, where WithLoop would lay them over it as a separate
    /// part.
    /// </summary>
    public static Template[] All() =>
    [
        new("RageTotem", () => Hostile("RageTotem", picture: "Body")
            .WithLoop("enemy-structures/RageTotem/Flame", 0.12f)
            .WithAura(rage)
            .With(new ES_GiveEnemyBuff { interval = 0.25f, buffInfo = new(BuffType.Rage, 0.5f) })),
        new("HealingTotem", () => Hostile("HealingTotem", Idle.Sway)
            .WithAura(healing)
            .WithMotes("effects/Plus", Color.Hex(0xe4ffd0))
            .With(new ES_HealEnemy { interval = 1.5f, healAmount = 8 })
            .With(new ES_AutoRecoverHandler())),
        new("FrostTotem", () => Hostile("FrostTotem")
            .WithAura(frost)
            .WithMotes("effects/Spark", Color.White)
            .With(new ES_FrostAdjacentHandler { frostRange = RangeOf("FrostTotem") })),
        new("WarHorn", () => Hostile("WarHorn", Idle.Breathe)
            .With(new ES_ContinueBuffHandler { triggerBuff = new(BuffType.Rage, 1.2f) })),
        new("WarDrum", () => Hostile("WarDrum")
            .With(drum => new ES_IdleAnimHandler
            {
                animGFX = GfxOf(drum),
                animSprites = Art.Frames("enemy-structures/WarDrum/Beat"),
                interval = 0.3f,
            })
            .With(drum => new ES_TiledAttackSpeed
            {
                accumulateTime = 25,
                maxTile = 5,
                speedPerTile = 0.1f,
                tileBar = drum.AddTileBar(rage),
            })),
        new("PoisonBog", () => Hostile("PoisonBog", Idle.Breathe)
            .WithMotes("effects/Dot", Color.Hex(0xc8d86a))
            .With(bog => new ES_PoisionHandler
            {
                rangeIncreaseSpeed = 0.02f,
                damageAmount = 2,
                damageInterval = 2,
                poisionTr = bog.AddChild(Cloud()),
            })),
        new("HardeningTotem", () => Hostile("HardeningTotem")
            .With(new ES_AddStrategy { hitStategyType = HitStategyType.DamageBonus, keyValue = -0.4f })),
        new("NullStone", () => Hostile("NullStone", Idle.Heartbeat)
            .WithAura(EnemyStructureEffects.Arcane)
            .With(new ES_SpellForbidPoint())
            .With(new ES_SpellIncreaseRange { rangeIncrease = 0.25f, upgradePat = EnemyStructureEffects.SpellFed })),
        new("SunStone", () => Hostile("SunStone")
            .With(AuraRing("Heat", heat).Hidden())
            .WithMotes("effects/Flame", heat)
            .With(new ES_HeatPointHandler { heatRange = RangeOf("SunStone") })
            .With(new ES_FrostRateModify { modifyRate = 0.1f })),
        new("ViningPlant", Vine),
    ];

    // It shares its spot with its host, which it must not shove, nor hide behind.
    private static SceneObject Vine()
    {
        // With solid off, the collider becomes a trigger, which overlaps the host without pushing
        // it.
        var vine = Hostile("ViningPlant", Idle.Breathe, solid: false)
            .With(new AttacherEStructureHandler())
            .With(new ES_AwakeAnimHandler
            {
                sprites = Art.Frames("enemy-structures/ViningPlant/Grow"),
                animInterval = 0.12f,
            });
        GfxOf(vine).SortingOrder = SortingOrders.Airborne;
        vine.Child("Shadow").Active = false;
        // Hostile puts the bar above the picture; this moves it below. GaugeHeight reads the
        // value, so a timer or tile bar added afterwards would sit at -0.72 + 0.17 = -0.55.
        vine.Child("HealthBar").LocalY = -0.72f;
        return vine;
    }

    private static SceneObject Cloud()
    {
        var cloud = Picture("Cloud", "enemy-structures/PoisonBog/Cloud", SortingOrders.Area);
        // Sizing through DrawScale leaves the object's own scale at 1, free to stand for the
        // reach. A picture CloudWidth wide is then drawn 1 / PerUnit wide.
        cloud.Get<SpriteRenderer>().DrawScale = 1 / (CloudWidth * RingScale.PerUnit);
        // Turns to 70 degrees by 12 and back to 0 by 24, so the loop has no jump at its seam.
        var drift = new AnimationClip("Drift", 24).Looped().Rotation(cloud, (0, 0), (12, 70), (24, 0));
        return cloud.With(new Animator(drift));
    }
}

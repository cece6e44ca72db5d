/*
 * Builds the structures that have no gun. Most start from Building, which assembles the common
 * body, and then add overlays and the handlers that make them different; CenterBase calls Assemble
 * itself because it needs its own Structure kind. What Assemble reads, such as shadow, idle
 * motion, landing and click trigger, has to be in the StructureBody beforehand, while overlays and
 * further handlers are chained on afterwards. Wall, Flickering and WithAura hold what several of
 * them share.
 */
using static Ringhold.Templates.StructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The structures without a gun.</summary>
internal static class BuildingTemplates
{
    // Outlasts the gap between an aura's pulses at any game speed.
    private const float AuraBuffTime = 0.4f;

    /// <summary>
    /// The names of plain buildings are also picture paths under "buildings/", so renaming one
    /// means moving its pictures.
    /// </summary>
    public static Template[] All() =>
    [
        new("CenterBase", CenterBase),
        new("Shrine", Shrine),
        new("Collector", () => Building("Collector", new() { Idle = Idle.Breathe })
            .WithOverlay(Picture("CollectSR", "buildings/Collector/Glow"))
            .With(new StructureCollectHandler { startCollectTime = 4, collectInterval = 10, getCoinAmount = 20 })),
        new("CrystalBloom", () => Building("CrystalBloom", new() { Idle = Idle.Sway })
            .WithOverlay(Picture("CollectSR", "buildings/CrystalBloom/Glow"))
            .With(new DropCrystalHandler { dropCrystalPrefab = RewardTemplates.DropCrystal, dropInterval = 6 })),
        new("Bulwark", () => Wall("Bulwark").With(new StructureAutoRecover { recoverAmount = 8 })),
        new("Thornwall", () => Wall("Thornwall")),
        new("PowderKeg", PowderKeg),
        new("IceMine", IceMine),
        new("Brazier", () => Building("Brazier", new() { ShadowWidth = 0.8f, NightLight = 3.5f })
            .With(Flickering("Brazier", "buildings/Brazier/Stunned"))
            .WithFirePoint()
            .WithFogLight()),
        new("Ward", () => Building("Ward", new() { Idle = Idle.Breathe })
            .WithAura(1.6f, StructureBuffType.DamageResist, 0.3f, Color.Hex(0x9cc8ff))),
        new("Forge", Forge),
        new("Anvil", Anvil),
    ];

    private static SceneObject CenterBase()
    {
        // Starts without a sprite. It is made before the body because the click trigger needs its
        // renderer, and the same object is laid over the keep below, so the frames play on the
        // picture that is shown.
        var wave = Picture("Wave", null);
        var body = new StructureBody
        {
            Top = 0.9f,
            ShadowWidth = 1.75f,
            ShadowY = -0.6f,
            NightLight = 4,
            Immovable = true,
            ClickTrigger = new ClickTriggerAnim
            {
                triggerClip = Clip("Sound_Tap"),
                animSprite = wave.Get<SpriteRenderer>(),
                animSprites = Art.Frames("buildings/CenterBase/Wave"),
            },
        };
        // Assembled directly, not through Building, to put a CenterBase component in place of the
        // Building one.
        var keep = Assemble("CenterBase", new CenterBase { hitColor = HitColor }, body, "buildings/CenterBase/Body");
        var flag = Flipbook("Flag", "buildings/CenterBase/Flag", 0.16f);
        // The flag takes over the material of the body's renderer, so this can only come after
        // Assemble has made that picture.
        flag.Get<SpriteRenderer>().Material = keep.Gfx().Get<SpriteRenderer>().Material;
        return keep
            .WithOverlay(flag)
            .WithOverlay(Picture("CollectSR", "buildings/CenterBase/Glow"))
            .WithOverlay(wave)
            .With(new StructureCollectHandler { startCollectTime = 5, collectInterval = 10, getCoinAmount = 20 })
            .WithFirePoint(isCenterBase: true)
            .WithFogLight(isCenterBase: true);
    }

    private static SceneObject Shrine()
    {
        // Immovable makes the rigidbody kinematic and leaves out the climate handlers, along with
        // the heat ring and the glimmer of light.
        var body = new StructureBody
        {
            Top = 0.64f,
            ShadowWidth = 1.3f,
            ShadowY = -0.42f,
            NightLight = 2.5f,
            Immovable = true,
        };
        // This handler is what sets the shrine apart from an ordinary building.
        return Building("Shrine", body).With(new StructureDieGameOverHandler());
    }

    /// <summary>
    /// prepareSprite is the path Building already uses for the body, so the keg looks the same
    /// until the ready picture replaces it. The explosion is found by name and must match the entry
    /// in StructureEffects.OneShots.
    /// </summary>
    private static SceneObject PowderKeg() => Building("PowderKeg", new() { ShadowWidth = 0.8f, Idle = Idle.Rattle })
        .With(new StructureDieExplosionHandler
        {
            explosionName = "Pat_KegExplosion",
            explosionSound = "Sound_Keg_Explosion",
            prepareTime = 12,
            prepareSprite = Art.Sprite("buildings/PowderKeg"),
            readySprite = Art.Sprite("buildings/PowderKeg/Ready"),
            damage = 50,
            readyDamage = 150,
        });

    /// <summary>
    /// effectName has to match the "Pat_IceBurst" entry in StructureEffects.OneShots, since only
    /// the string links them.
    /// </summary>
    private static SceneObject IceMine() => Building("IceMine", new() { Idle = Idle.Heartbeat })
        .With(new StructureAutoFrostHandler())
        .With(new StructureExplosionHandler
        {
            effectName = "Pat_IceBurst",
            explosionSound = "Sound_Ice_Burst",
            prepareTime = 4,
            prepareSprites = Art.Frames("buildings/IceMine/Arm"),
            triggerBuffs = [new BuffInfo(BuffType.Frost, 6)],
            dealDamage = 20,
        });

    private static SceneObject Forge()
    {
        // One range feeds the body's heat, the adjacent heating, the fire rate aura and the warm
        // aura. Separate numbers would let the rings and the effects drift apart.
        const float Range = 1.4f;
        return Building("Forge", new() { ShadowWidth = 1.05f, HeatRange = Range, NightLight = 2.2f })
            .With(Flickering("Forge", "buildings/Forge"))
            .With(new StuctureAutoShake())
            .With(new HeatAdjacentHandler { heatRange = Range })
            .WithAura(Range, StructureBuffType.Firerate, 0.4f, Color.Hex(0xffc845, 0.5f))
            .WithWarmAura(Range);
    }

    private static SceneObject Anvil()
    {
        // Shared by the stun on structures, the stun on enemies and the holy shield, so that all
        // three last 3 seconds.
        const float StunTime = 3;
        var landing = new StructureLandHandler
        {
            applyBuff = true,
            buffInfo = new BuffInfo(BuffType.Stun, StunTime),
            eBuffInfo = new EBuffInfo(EBuffName.Stun, StunTime),
        };
        // The landing handler goes in through the body, where it replaces the default one. Chained
        // on with With, it would stand beside that default as a second handler.
        return Building("Anvil", new() { ShadowWidth = 1.05f, Landing = landing })
            .With(new StructureAddBuffHandler { sBuffInfo = new SBuffInfo(StructureBuffType.HolyShield, StunTime) });
    }

    /// <summary>
    /// Bulwark and Thornwall both start here; Bulwark then adds its own recovery.
    /// </summary>
    private static SceneObject Wall(string name) => Building(name, new() { ShadowWidth = 1.15f })
        .WithOverlay(Picture("HitSR", $"buildings/{name}/Hit"))
        .With(new StructureHitEffectHandler());

    /// <summary>
    /// The stunned picture is a full path because it differs: the Brazier has one of its own, while
    /// the Forge falls back on its plain body picture.
    /// </summary>
    private static BuildingIdleAnimHandler Flickering(string name, string stunned) => new()
    {
        animSprites = Art.Frames($"buildings/{name}/Idle"),
        animInterval = 0.12f,
        stunSrpite = Art.Sprite(stunned),
    };

    /// <summary>
    /// The buff lasts only AuraBuffTime, so a structure that leaves the range loses it within 0.4
    /// seconds unless another source renews it.
    /// </summary>
    private static SceneObject WithAura(
        this SceneObject building, float range, StructureBuffType buff, float strength, Color color)
    {
        // The same ring is added as a child and handed to the handler as protectTR, so the handler
        // works on the ring that is on show.
        var ring = AuraRing("Aura", color);
        return building.With(ring).With(new AddStructureBuffHandler
        {
            range = range,
            buffInfo = new SBuffInfo(buff, AuraBuffTime, strength),
            protectTR = ring,
        });
    }
}

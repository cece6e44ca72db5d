using static Ringhold.Templates.ObjectBuilder;
using static Ringhold.Templates.ObjectMotions;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The neutral things that layouts put on the board.</summary>
internal static class ObjectTemplates
{
    private const float Reach = 1.5f;

    public static Template[] All =>
    [
        new("Tree", () => Seasonal("Tree", 0.36f, 1.35f, OwnLooks).With(Swaying)
            .With(new EObjSeeThroughHandler { cover = new Vector2(0.75f, 1.4f) })),
        new("Rock", () => Seasonal("Rock", 0.45f, 1.1f, [.. OwnLooks, LevelType.Ice])),
        new("Mine", () => Standing("Mine", 0.5f, 1.25f, Mine).With(Glints(0.3f, 0.3f))),
        new("WorkingMine", () => Standing("WorkingMine", 0.5f, 1.25f, WorkingMine)),
        new("CrystalSpring", CrystalSpring),
        new("Outpost", Outpost),
        new("Campfire", Campfire),
        new("HealingWell", () => Standing("HealingWell", 0.42f, 1.1f).Ringed(Reach, 0x9cf060)
            .With(new EObj_HealAdjacentHandler { healRange = Reach, healAmount = 6, healInterval = 2 })
            .With(Motes("effects/Plus", 0x9cf060))),
        new("BlessingStone", () => Standing("BlessingStone", 0.4f, 1.15f).Ringed(Reach, 0xffc845)
            .With(new EOBJ_AddStructureBuff
            {
                range = Reach,
                findInterval = 0.25f,
                buffInfo = new(StructureBuffType.Firerate, 0.4f, 0.3f),
            })
            .With(Motes("effects/Spark", 0xffe08a))),

        // Held for three tenths of every half second, an enemy wades through in fits and starts.
        new("TarPit", () => Flat("TarPit", 0.85f).Looping("Bubble", 0.3f)
            .With(new EObj_AddEnemyBuffHandler { range = 0.65f, buffInfo = new(BuffType.Catch, 0.3f) })),
        new("HotVent", () => Standing("HotVent", 0.4f).Looping("Puff", 0.2f)
            .With(new Light2D { Radius = 1.1f, Color = Color.Hex(0xffb890) })
            .With(AuraRing("Heat", Color.Hex(0xff7a45)).Hidden())
            .With(new EOBJ_HeatPointHandler { HeatRange = Reach })),

        // The hazards bite well inside their pictures, since it is a structure's edge that counts. A pond keeps its
        // banks everywhere, so it reads as the same hole, but freezes on the glacier and goes murky in the fog, where
        // a clear blue lily pond was the brightest thing on a grey board.
        new("Pond", () => Flat("Pond", 0.85f).With(new EOBJ_HoleHandler { range = 0.45f })
            .With(Ripples(0.3f, 0.8f, SortingOrders.Flat + 1))
            .With(new EObjClimateLookHandler { Looks = new Dictionary<LevelType, Sprite>
            {
                [LevelType.Ice] = Art.Sprite("objects/Pond/Ice"),
                [LevelType.Fog] = Art.Sprite("objects/Pond/Fog"),
            } })),
        new("SandSwirl", () => Flat("SandSwirl", 0.5f, (gfx, _) => new SandSwirl { GFX = gfx }).With(Spinning)),
        new("IceLake", () => Flat("IceLake", 1.2f, (gfx, _) => new IceLake { GFX = gfx }).With(Glints(1.1f))),
        new("LightPost", () => Standing("LightPost", 0.22f, 1.25f).With(Light())
            .With(Motes("effects/Dot", 0xffe9a0, size: 0.08f).At(0.25f, 0.3f))
            .With(new EOBJ_LightHandler { lightRange = 2.6f })),
        new("Raft", () => Flat("Raft", 1.38f, (gfx, _) => new EnvrionmentObject { GFX = gfx, range = 1.3f })
            .With(Swaying)
            .With(Ripples(0, 3.5f, SortingOrders.Flat - 1))
            .With(new EOBJ_PlaceAllowPoint())),
        new("SwiftPlinth", () => Plinth("SwiftPlinth", ModifyType.TurretFireRate, 0.5f)),
        new("IronPlinth", () => Plinth("IronPlinth", ModifyType.DamageResist, 0.4f)),
        new("ScopePlinth", () => Plinth("ScopePlinth", ModifyType.Range, 0.35f)),
    ];

    // Grass has the green look and snow the snowy one. The other climates, where a green tree or a mossy grey rock
    // would look planted, have a look of their own: on the rainy island that is a mangrove on its roots and a glossy
    // boulder, each in a puddle. On the glacier a tree stays the snowy fir, while a rock is glazed with ice.
    private static readonly LevelType[] OwnLooks =
        [LevelType.Desert, LevelType.Rain, LevelType.Waste, LevelType.Fog, LevelType.EarthQuake, LevelType.Myth];

    private static SceneObject Seasonal(string name, float radius, float scale, LevelType[] ownLooks)
    {
        var snow = Art.Sprite($"objects/{name}/Snow");
        var looks = ownLooks.ToDictionary(climate => climate, climate => Art.Sprite($"objects/{name}/{climate}"));
        looks.TryAdd(LevelType.Ice, snow);
        return Standing(name, radius, scale, (gfx, _) => new EnvrionmentObject
        {
            GFX = gfx,
            multiEnvrionment = true,
            environmentSRs = [gfx],
            snowSprite = snow,
            plantSprite = gfx.Sprite,
        }).With(new EObjClimateLookHandler { Looks = looks });
    }

    private static Mine Mine(SpriteRenderer gfx, SceneObject mine)
    {
        var ring = mine.AddChild("Ring").With(AuraRing("Picture", Color.Hex(0x5fe3f2)).Scaled(RingScale.For(1)));
        mine.AddChild(Tiles(1, Color.Hex(0x5fe3f2)));
        return new Mine
        {
            GFX = gfx,
            checkRange = 1.1f,
            checkRangeTr = ring,
            occupyNeed = 2,
            collectSR = gfx.Overlay("CollectSR", "objects/Mine/Glow", Unlit),
            collectInterval = 7,
            getCoinClip = Clip("Sound_Mine"),
            getCoinAmount = 40,
            clearColor = Unlit,
            fullColor = Color.White,
            collectSprites = Art.Frames("objects/Mine/Work"),
            defaultSprite = Art.Sprite("objects/Mine"),
        };
    }

    private static WorkingMine WorkingMine(SpriteRenderer gfx, SceneObject mine)
    {
        gfx.Overlay("CollectSR", "objects/WorkingMine/Glow", Unlit);
        return new WorkingMine
        {
            GFX = gfx,
            miningSprites = Art.Frames("objects/WorkingMine/Work"),
            collecInterval = 10,
            clearColor = Unlit,
            fullColor = Color.White,
        };
    }

    private static SceneObject CrystalSpring()
    {
        var spring = Standing("CrystalSpring", 0.45f, 1.15f).Looping("Flow", 0.18f);
        spring.Child("GFX").Get<SpriteRenderer>().Overlay("CollectSR", null, Unlit).Material.HitEffectBlend = 1;
        return spring.With(new EObjCollectHandler
        {
            collecInterval = 12,
            clearColor = Unlit,
            fullColor = Color.White.WithAlpha(0.45f),
        });
    }

    private static SceneObject Outpost()
    {
        var outpost = Standing("Outpost", 0.45f, 1.3f);
        return outpost
            .With(Billowing)
            .With(new EOBJ_OccupyHandler
            {
                tileBar = outpost.AddChild(Tiles(1.1f, Color.Hex(0xffc845))).Get<TileBar>(),
                occupyNeed = 3,
                occupyRange = Reach,
                rangeTR = outpost.AddChild(AuraRing("Ring", Color.Hex(0xffc845))),
            })
            .With(new EOBJ_ActiveAnim
            {
                animGFX = outpost.Child("GFX").Get<SpriteRenderer>().Overlay("Flag", null, Color.White),
                animSprites = Art.Frames("objects/Outpost/Flag"),
                animInterval = 0.15f,
            })
            .With(new EOBJ_ActiveCollectRate { collectRate = 1 });
    }

    // The fire point answers the cold of the climate, the detector that of the snow rule.
    private static SceneObject Campfire() => Standing("Campfire", 0.32f).Looping("Burn", 0.12f)
        .With(Light().Scaled(2).With(Flickering))
        .With(new SceneObject("Warmth").With(new CircleCollider { Radius = Reach, IsTrigger = true })
            .With(new FireDetector()))
        .With(fire => new EObjFireHandler
        {
            FireRange = Reach,
            coldTR = fire.AddChild(AuraRing("Ring", Color.Hex(0xffa040))),
        });

    private static SceneObject Plinth(string name, ModifyType bonus, float value)
    {
        var plinth = Flat(name, 0.6f).With(new EOBJ_StructureBaseHandler { modifyType = bonus, modifyValue = value });
        // Its seat goes under the foot of the structure that stands at its place.
        plinth.Child("GFX").LocalY = -0.24f;
        return plinth.With(Glints(0.45f, -0.24f));
    }
}

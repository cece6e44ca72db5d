/*
 * Defines hostile structures that steal, counter hits, close up, run out of time or hold the
 * population down. Each template pairs a name with a factory, so nothing is built until the
 * factory runs. The factory calls Hostile for the shared body, bars and colliders, then adds
 * handlers that carry the behaviour and its numbers. The name passed to Hostile also picks the
 * picture in the art folder.
 */
using static Ringhold.Templates.EnemyStructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The enemy structures that are awkward to live with, or to be rid of.</summary>
internal static class NuisanceTemplates
{
    /// <summary>
    /// Handlers that need a bar are made in a lambda, because the bar has to be added to a
    /// structure that already exists: AddTimerBar and AddTileBar measure their height from its
    /// HealthBar. FaultStone leaves "Rubble" behind by name, so that string must stay equal to the
    /// template name in SpawnerTemplates.
    /// </summary>
    public static Template[] All() =>
    [
        new("Thief", () => Hostile("Thief", Idle.Breathe).With(thief => new ES_StealCrystal
        {
            stealTime = 14,
            maxSteal = 5,
            tileBar = thief.AddTileBar(Color.Hex(0x5fe3f2)),
            stealSR = thief.AddChild(Picture("Hand", "enemy-structures/Thief/Grab", SortingOrders.Effect).At(0, 1.3f))
                .Get<SpriteRenderer>(),
        })),
        new("Cactus", () => Hostile("Cactus", Idle.Sway)
            .With(new ES_SelfHitStrategyHandler { hitStrategy = new(HitStategyType.CactusCounter, 0.35f) })),
        new("Clam", () => Hostile("Clam", Idle.Breathe)
            .With(new ES_CloseHandler
            {
                animSprites = Art.Frames("enemy-structures/Clam/Close"),
                minOpenTime = 4,
                maxOpenTime = 6,
                mincCloseTime = 3,
                maxCloseTime = 5,
            })
            .With(new ES_DieGetCoin { dieGetCoin = 3 })
            .With(new ES_IncreaseCollectRate { collectRateIncrease = 0.25f })),
        new("TwinStone", () => Hostile("TwinStone", Idle.Heartbeat)
            .With(stone => new ES_SyncHealth { syncInterval = 10, syncBar = stone.AddTimerBar() })),
        new("TimedCache", () => Hostile("TimedCache", Idle.Rattle)
            .With(cache => new ES_SelfDestroy { selfDestroyTime = 60, progressBar = cache.AddTimerBar() })
            .With(new ES_DieGetCoin { dieGetCoin = 10 })),
        new("Blight", () => Hostile("Blight", Idle.Sway)
            .WithMotes("effects/Dot", Color.Hex(0x6b5380))
            .With(new ES_ReducePopulationHandler { reducePopulation = 2 })),
        new("Obelisk", () => Hostile("Obelisk").With(new ES_LimitPopulation { limitPopulation = 8 })),
        new("FaultStone", () => Hostile("FaultStone", Idle.Rattle)
            .With(new ES_DieTriggerEarthQuake { duration = 4 })
            .With(new ES_DieSpawnHandler { spawnType = EType.EStructure, dieSpawn = "Rubble" })),
        new("VineHeart", () => Hostile("VineHeart", Idle.Heartbeat).With(new ES_ReduceVining())),
    ];
}

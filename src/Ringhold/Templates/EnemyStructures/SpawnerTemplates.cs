/*
 * Defines the structures that release enemies, a friendly structure or something else, either
 * while they stand or when they die. Most keep the plain entity from Hostile and get a handler
 * that names what to spawn. Rubble instead swaps the entity itself for a DestorySpawner through
 * kind.
 */
using static Ringhold.Templates.EnemyStructureBuilder;
using static Ringhold.Templates.Widgets;

namespace Ringhold.Templates;

/// <summary>The enemy structures that something comes out of.</summary>
internal static class SpawnerTemplates
{
    /// <summary>
    /// What is spawned is named by string, so names must agree across template classes: FaultStone
    /// dies into "Rubble", and Rubble in turn into "Mine", which ObjectTemplates defines.
    /// </summary>
    public static Template[] All() =>
    [
        new("OrcCave", () => Hostile("OrcCave").With(cave => new ES_CaveHandler
        {
            triggerInterval = 25,
            summon1 = [new("Grunt", 1, 1)],
            summon2 = [new("Grunt", 2, 3)],
            summon3 = [new("Grunt", 2, 3), new("Runner", 1, 4)],
            summon4 = [new("Grunt", 3, 4), new("Runner", 2, 5)],
            progressBar = cave.AddTimerBar(),
        })),
        new("SummoningCircle", () => Hostile("SummoningCircle")
            .WithOverBody(Picture("Summon", null))
            .WithMotes("effects/Spark", EnemyStructureEffects.Arcane)
            .With(new ES_FinalSummonHandler
            {
                SummonInfos = [new("Grunt", 10, 12), new("Archer", 4, 12), new("Berserker", 3, 12)],
                summonSprites = Art.Frames("enemy-structures/SummoningCircle/Summon"),
            })),
        new("MonsterEgg", () => Hostile("MonsterEgg", Idle.Rattle)
            .With(new ES_SpawnEnemyHandler { spawnEnemyName = "Troll" })),
        new("Nest", () => Hostile("Nest", Idle.Breathe)
            .With(new ES_DieSpawnEnemy { spawnEnemyName = "Bat", spawnEnemyAmount = 4 })),
        new("Cage", () => Hostile("Cage", Idle.Rattle).With(new ES_DieSpawnStructure { spawnStructure = "Cannon" })),
        new("Rubble", () => Hostile("Rubble", kind: gfx => new DestorySpawner { GFX = gfx, dieSpawn = "Mine" })),
    ];
}

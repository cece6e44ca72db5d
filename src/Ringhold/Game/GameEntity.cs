/*
 * Holds the battlefield's entities in static collections by kind and drives them frame by frame.
 * EntityUpdate comes first: it takes back the lent lists, records positions in the sorted arrays,
 * then updates the collections. EntityLateUpdate follows with the removal checks and empties the
 * arrays, so range queries answer from them between the two calls. EntityRelease ends a battle
 * with a last late pass, stops the behaviours and clears the state, which is static and would
 * otherwise carry over.
 */
namespace Ringhold;

/// <summary>The registry of everything that lives on the battlefield.</summary>
public static class GameEntity
{
    /// <summary>Effects, floating numbers and drops.</summary>
    public static GameBehaviorCollection<IGameBehavior> OtherCollection { get; } = new();

    public static GameBehaviorCollection<Structure> StructureCollection { get; } = new();

    public static GameBehaviorCollection<Enemy> EnemyCollection { get; } = new();

    public static GameBehaviorCollection<Enemy> FlyEnemyCollection { get; } = new();

    public static GameBehaviorCollection<EnvrionmentObject> EnvrionmentObjectCollection { get; } = new();

    public static GameBehaviorCollection<WarEntity> BulletCollection { get; } = new();

    public static GameBehaviorCollection<WarEntity> AreaCollection { get; } = new();

    public static GameBehaviorCollection<EnemyStructure> EnemyStructureCollection { get; } = new();

    /// <summary>The enemy structures that the player wants spared. No query finds them.</summary>
    public static GameBehaviorCollection<EnemyStructure> EnemyStructureForbidCollection { get; } = new();

    public static List<FirePoint> FirePoints { get; } = [];

    public static List<HeatPoint> HeatPoints { get; } = [];

    public static List<WarEntity> SpellForbidPoints { get; } = [];

    public static List<WarEntity> PlaceAllowPoints { get; } = [];

    /// <summary>
    /// Static initialisers run from top to bottom, so the collections must stay declared above the
    /// arrays and order lists that take them, or these would receive null.
    /// </summary>
    internal static PositionArray<Enemy> EnemySorts { get; } = new(EnemyCollection);

    internal static PositionArray<Enemy> FlyEnemySorts { get; } = new(FlyEnemyCollection);

    internal static PositionArray<Structure> StructureSorts { get; } = new(StructureCollection);

    internal static PositionArray<EnemyStructure> EnemyStructureSorts { get; } = new(EnemyStructureCollection);

    /// <summary>
    /// A later collection sees what earlier ones did in the same frame, while the sorted arrays
    /// still hold the positions from before the loop. A new collection belongs here and in
    /// StopOrder, or it is neither updated nor cleared.
    /// </summary>
    private static IBehaviorCollection[] UpdateOrder { get; } =
    [
        OtherCollection, BulletCollection, AreaCollection, EnvrionmentObjectCollection, StructureCollection,
        EnemyCollection, FlyEnemyCollection, EnemyStructureCollection, EnemyStructureForbidCollection,
    ];

    private static IBehaviorCollection[] StopOrder { get; } =
    [
        OtherCollection, StructureCollection, EnemyCollection, FlyEnemyCollection, EnvrionmentObjectCollection,
        BulletCollection, AreaCollection, EnemyStructureCollection, EnemyStructureForbidCollection,
    ];

    /// <summary>The ground enemies, then the flying ones, in a list that lasts for this frame.</summary>
    public static List<Enemy> AllEnemies() => Snapshot(EnemyCollection, FlyEnemyCollection);

    /// <summary>The targetable enemy structures, then the spared ones, in a list that lasts for this frame.</summary>
    public static List<EnemyStructure> AllEnemyStructures() =>
        Snapshot(EnemyStructureCollection, EnemyStructureForbidCollection);

    public static void Initialize()
    {
        // The collections are emptied and not replaced, because the sorted arrays hold on to these
        // very objects.
        foreach (var collection in StopOrder)
            collection.Clear();
        FirePoints.Clear();
        HeatPoints.Clear();
        SpellForbidPoints.Clear();
        PlaceAllowPoints.Clear();
        DisposeSorts();
    }

    public static void EntityUpdate(float dt)
    {
        // Must run before this frame's first search, since it clears the lent lists even if a
        // caller still holds one.
        FrameLists.Recycle();
        // Positions are taken before the loop, so an entity added during it is not found by range
        // queries until the next build.
        AllSortJobs2();
        foreach (var collection in UpdateOrder)
            collection.GameUpdate(dt);
    }

    public static void EntityLateUpdate()
    {
        foreach (var collection in UpdateOrder)
            collection.CheckRemove();
        DisposeSorts();
    }

    public static void EntityRelease()
    {
        EntityLateUpdate();
        // Stopping has to come before Initialize, which empties the collections and would leave
        // nothing to stop.
        foreach (var collection in StopOrder)
            collection.StopBehaviors();
        Initialize();
        // Without this the lent lists would keep references to the finished battle's entities
        // until the next EntityUpdate.
        FrameLists.Recycle();
    }

    /// <summary>Takes this frame's picture of where everything stands, which the range queries answer from.</summary>
    public static void AllSortJobs2()
    {
        StructureSorts.Build();
        EnemySorts.Build();
        FlyEnemySorts.Build();
        EnemyStructureSorts.Build();
    }

    private static void DisposeSorts()
    {
        EnemySorts.Clear();
        StructureSorts.Clear();
        FlyEnemySorts.Clear();
        EnemyStructureSorts.Clear();
    }

    private static List<T> Snapshot<T>(GameBehaviorCollection<T> first, GameBehaviorCollection<T> second)
        where T : class, IGameBehavior
    {
        // A copy lets the caller loop over it while the collections change, but it may still name
        // an entity that has since left.
        var all = FrameLists.Take<T>();
        all.AddRange(first.Behaviors);
        all.AddRange(second.Behaviors);
        return all;
    }
}

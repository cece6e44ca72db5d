namespace Ringhold;

/// <summary>One pool for each template, by the template's name.</summary>
public static class MyObjectPool
{
    private static readonly Dictionary<string, ObjectPool> poolDIC = [];

    public static ReuseableObject Spawn(Template template)
    {
        // A pool made in the menu is never released, but its objects end with that scene.
        if (!poolDIC.TryGetValue(template.Name, out var pool) || pool.Parent.IsDestroyed)
            CreatePool(template);
        return poolDIC[template.Name].Take();
    }

    public static void CreatePool(Template template) => poolDIC[template.Name] = new ObjectPool(template);

    public static void UnSpawn(ReuseableObject instance)
    {
        if (instance.PoolParent is { } parent && poolDIC.TryGetValue(parent.Name, out var pool))
            pool.Return(instance);
        else
            Log.Warning("没有对应的池子:" + instance.SceneObject.Name);
    }

    /// <summary>Forgets every pool. The objects themselves end with their scene.</summary>
    public static void ReleasePool() => poolDIC.Clear();
}

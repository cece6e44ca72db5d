namespace Ringhold.Engine;

/// <summary>The open scene: its objects, and the per-frame calls to their components.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<SceneObject>> layouts = [];
    private static readonly HashSet<SceneObject> survivors = [];
    private static readonly Queue<Component> unstarted = [];
    private static readonly Roster<IFixedUpdatable> fixedUpdatables = new();
    private static readonly Roster<IUpdatable> updatables = new();
    private static readonly Roster<ILateUpdatable> lateUpdatables = new();

    /// <summary>The name of the open scene; empty before the first is loaded.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>How many scenes have been loaded, which tells a restart apart from staying in the same scene.</summary>
    public static int Loads { get; private set; }

    internal static List<SceneObject> RootList { get; } = [];

    public static void Register(string name, Func<SceneObject> layout) => layouts.Add(name, layout);

    /// <summary>Replaces the open scene. The new one's components have woken and started when this returns.</summary>
    public static void Load(string name)
    {
        if (!layouts.TryGetValue(name, out var layout))
            throw new ArgumentException($"There is no scene named {name}.", nameof(name));

        foreach (var root in RootList.Except(survivors).Reverse().ToList())
            root.Destroy();
        Name = name;
        Loads++;
        Add(layout());
        RunStarts();
    }

    /// <summary>Puts an assembled object at the top of the open scene, which wakes it.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        RootList.Add(root);
        root.EnterScene();
        return root;
    }

    public static void KeepAcrossLoads(SceneObject root) => survivors.Add(root);

    /// <summary>
    /// Every live object, each parent before its children. It walks the whole tree, so not every frame.
    /// </summary>
    public static IEnumerable<SceneObject> LiveObjects()
    {
        List<SceneObject> found = [];
        RootList.ForEach(Gather);
        return found;

        void Gather(SceneObject candidate)
        {
            if (!candidate.IsLive)
                return;
            found.Add(candidate);
            foreach (var child in candidate.ChildSpan)
                Gather(child);
        }
    }

    public static List<SceneObject> FindByTag(string tag) => [.. LiveObjects().Where(found => found.Tag == tag)];

    internal static void Reset()
    {
        while (RootList.Count > 0)
            RootList[^1].Destroy();
        layouts.Clear();
        survivors.Clear();
        unstarted.Clear();
        Name = "";
    }

    internal static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
            unstarted.Enqueue(component);
        if (component is IFixedUpdatable fixedUpdatable)
            fixedUpdatables.Add(fixedUpdatable);
        if (component is IUpdatable updatable)
            updatables.Add(updatable);
        if (component is ILateUpdatable lateUpdatable)
            lateUpdatables.Add(lateUpdatable);
    }

    internal static void Dismiss(Component component)
    {
        if (component is IFixedUpdatable fixedUpdatable)
            fixedUpdatables.Remove(fixedUpdatable);
        if (component is IUpdatable updatable)
            updatables.Remove(updatable);
        if (component is ILateUpdatable lateUpdatable)
            lateUpdatables.Remove(lateUpdatable);
    }

    internal static void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartIfRunning();
    }

    internal static void FixedUpdate(float dt)
    {
        RunStarts();
        foreach (var component in fixedUpdatables)
            component.FixedUpdate(dt);
    }

    internal static void Update(float dt)
    {
        RunStarts();
        foreach (var component in updatables)
            component.Update(dt);
    }

    internal static void LateUpdate()
    {
        RunStarts();
        foreach (var component in lateUpdatables)
            component.LateUpdate();
    }
}

namespace Ringhold;

/// <summary>
/// A component of which one is alive at a time, reachable from anywhere. A second destroys its object.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

#pragma warning disable CA1000 // One instance for each T is the whole point, and callers name the subclass, not T.
    public static T Instance => instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is alive.");

    public static bool Exists => instance is not null;
#pragma warning restore CA1000

    protected sealed override void Awake()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = (T)this;
        OnCreated();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void OnCreated()
    {
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}

namespace Ringhold.Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its fully assembled object enters the scene (children
/// before parents, active or not), and is enabled and disabled with the object from then on.
/// </summary>
public abstract class Component
{
    private bool awake;
    private bool started;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>Whether it is between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Routines remember this number, so raising it stops them all at once.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step at once. An inactive object runs no routines.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first frame in which the component is enabled.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void Wake()
    {
        if (awake || SceneObject.IsDestroyed)
            return;
        awake = true;
        Awake();
    }

    internal void FollowObject()
    {
        if (!SceneObject.IsLive)
            StopRoutines();
        if (!awake || IsRunning == SceneObject.IsLive)
            return;

        IsRunning = SceneObject.IsLive;
        if (IsRunning)
        {
            Scene.Enlist(this, needsStart: !started);
            OnEnable();
        }
        else
        {
            Scene.Dismiss(this);
            OnDisable();
        }
    }

    internal void StartIfRunning()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Start();
    }

    internal void Destroy()
    {
        if (awake)
            OnDestroy();
    }
}

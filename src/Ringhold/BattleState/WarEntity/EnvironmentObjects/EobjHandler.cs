namespace Ringhold;

/// <summary>
/// One behaviour of an environment object. It lives as long as the pooled object, through all of its lives.
/// </summary>
public abstract class EobjHandler : Component
{
    protected EnvrionmentObject m_EObj { get; private set; } = null!;

    /// <summary>Every frame, in every period.</summary>
    public virtual void OnObjUpdate(float dt)
    {
    }

    /// <summary>The battle is over.</summary>
    public virtual void OnBehaviorStop() => StopRoutines();

    internal void Attach(EnvrionmentObject eobj)
    {
        m_EObj = eobj;
        OnObjAwake(eobj);
    }

    /// <summary>Runs once, when the object is made: the place to find parts and subscribe to the object.</summary>
    protected virtual void OnObjAwake(EnvrionmentObject eobj)
    {
    }

    protected void ListWhileStanding<T>(List<T> list, T entry)
    {
        m_EObj.OnSpawnAction += () => list.Add(entry);
        m_EObj.OnUnSpawnAction += () => list.Remove(entry);
    }
}

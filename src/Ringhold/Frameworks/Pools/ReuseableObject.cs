namespace Ringhold;

/// <summary>Something that is taken from a pool and given back, instead of being made and destroyed.</summary>
public abstract class ReuseableObject : Component
{
    /// <summary>The object its pool keeps it under, named like its template; none if it came from no pool.</summary>
    public SceneObject? PoolParent { get; set; }

    public Vector2 Position => SceneObject.Position;

    internal bool IsInPool { get; set; }

    /// <summary>Runs each time it is taken, after it has been activated and before the taker has placed it.</summary>
    public virtual void OnSpawn()
    {
    }

    /// <summary>Runs each time it is given back, after it has been deactivated.</summary>
    public virtual void OnUnSpawn()
    {
    }

    public void UnSpawnSelf() => MyObjectPool.UnSpawn(this);

    public void MoveTo(Vector2 position) => SceneObject.Position = position;

    /// <summary>Sits on another object and goes along with it, until it returns to its pool.</summary>
    public void AttachTo(SceneObject carrier)
    {
        SceneObject.SetParent(carrier);
        SceneObject.LocalPosition = Vector2.Zero;
    }
}

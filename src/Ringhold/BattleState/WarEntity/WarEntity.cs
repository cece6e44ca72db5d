namespace Ringhold;

/// <summary>
/// The base of everything on the battlefield. Dying is only the setting of <see cref="IsDie"/>: the entity stays
/// listed, no longer updated, until the late pass handles its death and returns it to its pool.
/// </summary>
public abstract class WarEntity : ReuseableObject, IGameBehavior, IFindPosition
{
    public virtual float Range { get; set; }

    /// <summary>The size of its body; range queries measure to this edge.</summary>
    public virtual float Radius { get; set; }

    public bool IsDie { get; set; }

    public override void OnSpawn() => IsDie = false;

    public virtual void GameUpdate(float dt)
    {
        if (!IsDie)
            BasicUpdate(dt);
    }

    public virtual bool CheckRemove()
    {
        if (IsDie)
            OnDie();
        return IsDie;
    }

    public virtual void StopBehavior()
    {
    }

    protected virtual void BasicUpdate(float dt)
    {
    }

    protected virtual void OnDie() => UnSpawnSelf();
}

namespace Ringhold;

/// <summary>One behaviour of an enemy. It lives as long as the pooled object, through all of its lives.</summary>
public abstract class EnemyHandler : Component
{
    protected Enemy m_Enemy { get; private set; } = null!;

    /// <summary>Every frame of its life, after its buffs have ticked.</summary>
    public virtual void OnHandlerUpdate(float dt)
    {
    }

    /// <summary>A hit is about to take this much health.</summary>
    public virtual void OnHandlerHit(int amount)
    {
    }

    /// <summary>In the late pass: the one safe moment to move the enemy to another collection.</summary>
    public virtual void OnCheckRemove()
    {
    }

    /// <summary>The battle is over.</summary>
    public virtual void OnBehaviorStop() => StopRoutines();

    internal void Attach(Enemy enemy)
    {
        m_Enemy = enemy;
        enemy.OnSpawnAction += OnSpawn;
        enemy.OnDieAction += OnDie;
        OnHandlerAwake(enemy);
    }

    /// <summary>Runs once, when the object is made: the place to find parts and subscribe to the enemy.</summary>
    protected virtual void OnHandlerAwake(Enemy enemy)
    {
    }

    /// <summary>A new life begins. The enemy has neither its place nor its row yet.</summary>
    protected virtual void OnSpawn()
    {
    }

    /// <summary>The enemy has been killed. One that removes itself does not come through here.</summary>
    protected virtual void OnDie()
    {
    }
}

namespace Ringhold;

/// <summary>One behaviour of an enemy structure. It lives as long as the pooled object, through all of its lives.</summary>
public abstract class EnemyStructureHandler : Component
{
    protected EnemyStructure m_EStructure { get; private set; } = null!;

    /// <summary>Every frame of the battle period.</summary>
    public virtual void OnEStructureUpdate(float dt)
    {
    }

    /// <summary>The battle is over.</summary>
    public virtual void OnBehaviorStop() => StopRoutines();

    internal void Attach(EnemyStructure eStructure)
    {
        m_EStructure = eStructure;
        OnEStructureAwake(eStructure);
    }

    /// <summary>Runs once, when the object is made: the place to find parts and subscribe to the structure.</summary>
    protected virtual void OnEStructureAwake(EnemyStructure eStructure)
    {
    }
}

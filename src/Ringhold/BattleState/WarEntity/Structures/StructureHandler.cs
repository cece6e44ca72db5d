namespace Ringhold;

/// <summary>One behaviour of a structure. It lives as long as the pooled object, through all of its lives.</summary>
public abstract class StructureHandler : Component
{
    private Func<IEnumerator<Wait>>? unfinished;

    /// <summary>A disabled handler sits on its object and never runs.</summary>
    public bool disable { get; init; }

    protected Structure m_Structure { get; private set; } = null!;

    protected static LevelType Climate => GameData.CurrentLevelData.leveltype;

    public virtual void OnStructureUpdate(float dt)
    {
    }

    /// <summary>The battle is over.</summary>
    public virtual void OnBehaviorStop() => StopRoutines();

    internal void Attach(Structure structure)
    {
        if (disable)
        {
            structure.RemoveHandler(this);
            return;
        }

        m_Structure = structure;
        OnStructureAwake(structure);
        structure.OnUnSpawnAction += () => unfinished = null;
        structure.OnBoardChange += onBoard =>
        {
            if (onBoard && unfinished is not null)
                SeeThrough(unfinished);
        };
    }

    /// <summary>Starts a routine, and starts it over if a lifted structure comes back with it undone.</summary>
    protected void SeeThrough(Func<IEnumerator<Wait>> work)
    {
        IEnumerator<Wait> Working()
        {
            unfinished = work;
            yield return Wait.For(work());
            unfinished = null;
        }

        StartRoutine(Working());
    }

    /// <summary>Takes itself out unless it has business on this level, and says whether it stayed.</summary>
    protected bool StaysFor(bool hasBusiness)
    {
        if (!hasBusiness)
            m_Structure.RemoveHandler(this);
        return hasBusiness;
    }

    /// <summary>Runs once, when the object is made: the place to find parts and subscribe to the structure.</summary>
    protected virtual void OnStructureAwake(Structure structure)
    {
    }
}

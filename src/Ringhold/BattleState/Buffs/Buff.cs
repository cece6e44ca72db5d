namespace Ringhold;

/// <summary>A timed status on one entity. It takes back at its end what it did at its start.</summary>
public abstract class Buff : BasicType
{
    public bool IsFinished { get; private set; }

    /// <summary>The seconds it has left. It ends when they fall below 0.</summary>
    public float Duration { get; set; }

    public virtual void OnUpdate(float dt)
    {
        Duration -= dt;
        if (Duration >= 0)
            return;
        OnEnd();
        IsFinished = true;
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnd()
    {
    }

    protected bool Begin(float duration)
    {
        Duration = duration;
        OnStart();
        return true;
    }
}

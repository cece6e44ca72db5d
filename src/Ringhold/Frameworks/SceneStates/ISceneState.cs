namespace Ringhold;

/// <summary>Starts, drives and stops the manager of one scene. One object serves every visit.</summary>
public abstract class ISceneState
{
    public abstract string StateName { get; }

    public virtual void StateBegin()
    {
    }

    public virtual void StateEnd()
    {
    }

    public virtual void StateUpdate(float dt)
    {
    }

    public virtual void StateFixedUpdate(float dt)
    {
    }

    public override string ToString() => $"[I_SceneState:StateName={StateName}]";
}

namespace Ringhold;

/// <summary>A system of a scene. Its manager or game mode drives it, so that the order is theirs to fix.</summary>
public abstract class IGameSystem : Component
{
    public virtual void Initialize()
    {
    }

    public virtual void Release()
    {
    }

    public virtual void SystemUpdate(float deltaTime)
    {
    }

    public virtual void SystemFixedUpdate(float dt)
    {
    }
}

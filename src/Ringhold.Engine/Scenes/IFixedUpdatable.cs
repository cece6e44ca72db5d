namespace Ringhold.Engine;

/// <summary>A component that acts before each physics step.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate(float dt);
}

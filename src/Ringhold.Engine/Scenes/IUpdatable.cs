namespace Ringhold.Engine;

/// <summary>A component that acts once a frame.</summary>
public interface IUpdatable
{
    /// <param name="dt">The frame's scaled time.</param>
    void Update(float dt);
}

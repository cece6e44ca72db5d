namespace Ringhold.Engine;

/// <summary>A component that acts once everything else has moved, just before the frame is drawn.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

namespace Ringhold.Engine;

/// <summary>
/// A component that is told what overlaps its object's collider, where either of the two is a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(CircleCollider other);

    /// <summary>Follows every entry: when the two part, or at once when either is deactivated or destroyed.</summary>
    void OnTriggerExit(CircleCollider other)
    {
    }
}

/*
 * Turns collision and trigger callbacks into lines of a list that the caller owns, so their order
 * can be compared.
 */
namespace Ringhold.Tests;

/// <summary>Writes down what its object's collider meets.</summary>
internal sealed class ContactLog(List<string> calls) : Component, ICollisionListener, ITriggerListener
{
    public bool DestroysWhatItHits { get; init; }

    public void OnCollisionEnter(CircleCollider other)
    {
        calls.Add($"hit {other.SceneObject}");
        // The line is written first, while the other object is still there to be named.
        if (DestroysWhatItHits)
            other.SceneObject.Destroy();
    }

    public void OnTriggerEnter(CircleCollider other) => calls.Add($"enter {other.SceneObject}");

    public void OnTriggerExit(CircleCollider other) => calls.Add($"exit {other.SceneObject}");
}

namespace Ringhold.Engine;

/// <summary>A component that is told when its object's solid collider runs into another.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(CircleCollider other);
}

namespace Ringhold;

/// <summary>Counts as a warm source for every structure inside its object's trigger circle.</summary>
public sealed class FireDetector : Component, ITriggerListener
{
    public void OnTriggerEnter(CircleCollider other) => other.SceneObject.Find<Structure>()?.AntiFrostCount += 1;

    public void OnTriggerExit(CircleCollider other) => other.SceneObject.Find<Structure>()?.AntiFrostCount -= 1;
}

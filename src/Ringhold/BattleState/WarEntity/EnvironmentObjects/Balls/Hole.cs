namespace Ringhold;

/// <summary>The mouth of a pocket: a ball that touches its trigger falls in.</summary>
public sealed class Hole : Component, ITriggerListener
{
    public void OnTriggerEnter(CircleCollider other) =>
        other.SceneObject.Find<EOBJ_BounceHandler>()?.FallInHole(SceneObject.Position);
}

namespace Ringhold;

/// <summary>Whatever is pushed while it stands on the ice slides a long way.</summary>
public sealed class IceLake : EnvrionmentObject, ITriggerListener
{
    private const float IceDrag = 1;
    private const float GroundDrag = 6;

    public void OnTriggerEnter(CircleCollider other) => other.SceneObject.Find<Rigidbody>()?.LinearDrag = IceDrag;

    public void OnTriggerExit(CircleCollider other) => other.SceneObject.Find<Rigidbody>()?.LinearDrag = GroundDrag;
}

namespace Ringhold;

/// <summary>Lets the child "Light" grow from nothing, pushing back fog and night.</summary>
public sealed class EOBJ_LightHandler : EobjHandler
{
    public required float lightRange { get; init; }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        var light = SceneObject.Child("Light");
        eobj.OnSpawnAction += () =>
        {
            light.SetScale(0);
            light.TweenScale(lightRange, 3);
        };
    }
}

namespace Ringhold;

/// <summary>Tells a turret's targeting whether the turret is overheated.</summary>
public sealed class HeatSetFindHighHPHandler : StructureHandler
{
    protected override void OnStructureAwake(Structure structure)
    {
        if (SceneObject.Find<TurretFindCloestAllHandler>() is { } targeting)
            structure.OnHeatAction += heated => targeting.findHighHP = heated;
    }
}

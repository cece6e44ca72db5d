namespace Ringhold;

/// <summary>Where a level has such objects, structures may only be placed within their range.</summary>
public sealed class EOBJ_PlaceAllowPoint : EobjHandler
{
    protected override void OnObjAwake(EnvrionmentObject eobj) => ListWhileStanding(GameEntity.PlaceAllowPoints, eobj);
}

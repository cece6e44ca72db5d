/*
 * Sizes and shows the Heat child once, then keeps itself in GameEntity.HeatPoints from spawn to
 * unspawn.
 */
namespace Ringhold;

/// <summary>Makes its object a source of heat, in the desert only.</summary>
public sealed class EOBJ_HeatPointHandler : EobjHandler, HeatPoint
{
    public required float HeatRange { get; init; }

    public Vector2 Poision => m_EObj.Position;

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        if (GameData.CurrentLevelData.leveltype != LevelType.Desert)
        {
            // Off the list, it gets no further updates, and returning here keeps it out of
            // HeatPoints.
            eobj.RemoveHandler(this);
            return;
        }

        var heatTR = SceneObject.Child("Heat");
        heatTR.Active = true;
        heatTR.SetScale(RingScale.For(HeatRange));
        ListWhileStanding(GameEntity.HeatPoints, this);
    }
}

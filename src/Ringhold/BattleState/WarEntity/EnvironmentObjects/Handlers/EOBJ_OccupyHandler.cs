/*
 * Counts the structures in range on a short timer and passes the result to the tile bar and to the
 * object's IsActive, through which other handlers on the object learn of it.
 */
namespace Ringhold;

/// <summary>Makes its object active while enough structures stand around it.</summary>
public sealed class EOBJ_OccupyHandler : EobjHandler
{
    private IntervalTimer checkTimer = new(0.1f);

    public required TileBar tileBar { get; init; }

    public required int occupyNeed { get; init; }

    public required float occupyRange { get; init; }

    public required SceneObject rangeTR { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (!checkTimer.Tick(dt))
            return;
        var count = GameData.FindStructureInRange(m_EObj.Position, occupyRange).Count;
        tileBar.ActiveTiles = count;
        // Written at each check, changed or not. With a need of 2, counts of 1, 2 and 3 give
        // false, true and true.
        m_EObj.IsActive = count >= occupyNeed;
    }

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        rangeTR.SetScale(RingScale.For(occupyRange));
        tileBar.SetTileBar(occupyNeed);
    }
}

/*
 * Hands buffInfo to the structures found within range whenever findInterval has passed. Nothing
 * here takes the buff back, so how long it outlasts a structure's stay is up to the buff.
 */
namespace Ringhold;

/// <summary>Keeps a buff on the structures around it.</summary>
public sealed class EOBJ_AddStructureBuff : EobjHandler
{
    private IntervalTimer findTimer;

    public required float range { get; init; }

    public required float findInterval { get; init; }

    public required SBuffInfo buffInfo { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (!findTimer.Tick(dt, findInterval))
            return;
        foreach (var structure in GameData.FindStructureInRange(m_EObj.Position, range))
            structure.AddBuff(buffInfo);
    }
}

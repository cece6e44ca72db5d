namespace Ringhold;

/// <summary>Swings its structure's head round to the first target.</summary>
public sealed class RotateTowardsHandler : StructureHandler
{
    private const float TurnRate = 15;

    public override void OnStructureUpdate(float dt)
    {
        if (m_Structure.IsStun || m_Structure.Targets is not [var target, ..])
            return;
        var head = m_Structure.RotTrans;
        var wanted = (target.TargetPos - m_Structure.TargetPos).UpRotation();
        // Capped, or the long frames of a fast battle would swing it past the target.
        head.Rotation += Maths.DeltaAngle(head.Rotation, wanted) * Math.Min(dt * TurnRate, 1);
    }
}

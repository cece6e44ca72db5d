/*
 * Each frame it refreshes the last known spot while the target lives, steps towards that spot, and
 * ends once close enough to it.
 */
namespace Ringhold;

/// <summary>Homes in on its target. If that dies, it flies on to where it was last seen and hits nobody.</summary>
public sealed class TargetBullet : Bullet
{
    private const float SquaredReach = 0.2f;

    private IDamageable? m_Target;
    private Vector2 lastTargetPos;

    public bool correctRot { get; init; }

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        m_Target = shot.Target;
        lastTargetPos = m_Target?.TargetPos ?? shot.TargetPos;
        if (correctRot)
            PointAlong(lastTargetPos - Position);
    }

    protected override void BasicUpdate(float dt)
    {
        // Letting go of a dead target freezes the aim where it is, and later makes ReachEnd show
        // just the hit effect.
        if (m_Target is { IsDie: true })
            m_Target = null;
        lastTargetPos = m_Target?.TargetPos ?? lastTargetPos;

        var way = lastTargetPos - Position;
        StepTowards(lastTargetPos, dt);
        // Measured before this frame's step. A squared 0.2 is a reach of about 0.45.
        if (way.LengthSquared() < SquaredReach)
            ReachEnd();
        if (correctRot)
            PointAlong(way);
    }

    protected override void ReachEnd()
    {
        base.ReachEnd();
        if (m_Target is null)
            ShowEffect(hitPat, Position);
        else
            OnHit(m_Target);
    }
}

/*
 * Chases the enemy's Root point until within Reach, then hits that enemy alone. If the enemy dies
 * on the way, or the shot's target was no enemy, the bullet flies on to the last known point and
 * only shows its effect there.
 */
namespace Ringhold;

/// <summary>Homes in on an enemy's body, wherever in the air that is, and hits nothing but enemies.</summary>
public sealed class FlyTargetBullet : Bullet
{
    private const float Reach = 0.1f;

    private Enemy? m_Enemy;
    private Vector2 lastTargetPos;

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        m_Enemy = shot.Target as Enemy;
        lastTargetPos = m_Enemy?.Root.Position ?? shot.TargetPos;
    }

    protected override void BasicUpdate(float dt)
    {
        // Letting go of a dead enemy leaves lastTargetPos at the point read before.
        if (m_Enemy is { IsDie: true })
            m_Enemy = null;
        lastTargetPos = m_Enemy?.Root.Position ?? lastTargetPos;

        StepTowards(lastTargetPos, dt);
        if (Vector2.Distance(Position, lastTargetPos) < Reach)
            ReachEnd();
    }

    protected override void ReachEnd()
    {
        base.ReachEnd();
        if (m_Enemy is null)
            ShowEffect(hitPat, Position);
        else
            OnHit(m_Enemy);
    }
}

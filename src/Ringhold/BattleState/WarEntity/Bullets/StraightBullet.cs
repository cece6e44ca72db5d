namespace Ringhold;

/// <summary>Flies in a straight line to a little beyond its firer's range, looking for victims on the way.</summary>
public abstract class StraightBullet : Bullet
{
    // Compared with the squared distance.
    private const float reachEndDis = 0.1f;

    private IntervalTimer checkTimer = new(checkInterval);
    private Vector2 finalTargetPos;

    /// <summary>How far past its firer's range it flies.</summary>
    protected abstract float Overshoot { get; }

    /// <summary>How much farther it flies before it ends.</summary>
    protected float DistanceLeft => Math.Max(Vector2.Distance(Position, finalTargetPos) - MathF.Sqrt(reachEndDis), 0);

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        finalTargetPos = shot.ShootPos + (shot.TurretRange + Overshoot) * (shot.TargetPos - shot.ShootPos).Normalized();
        // Due at once, so that it cannot skip whoever stands at the muzzle.
        checkTimer.Elapsed = checkInterval;
    }

    protected override void BasicUpdate(float dt)
    {
        if (checkTimer.Tick(dt))
            CheckHits();
        if (IsDie)
            return;
        StepTowards(finalTargetPos, dt);
        if (Vector2.DistanceSquared(Position, finalTargetPos) < reachEndDis)
            ReachEnd();
    }

    protected abstract void CheckHits();
}

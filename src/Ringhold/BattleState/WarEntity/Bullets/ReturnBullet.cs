namespace Ringhold;

/// <summary>A boomerang, part of its turret: it hits all it passes on the way out, and again on the way back.</summary>
public sealed class ReturnBullet : Bullet
{
    private const float RestTime = 1;
    private const float QuickFlyTime = 0.35f;
    private const float MostFlyShare = 0.45f;
    private const float CatchTime = 0.05f;
    private const float SquaredCatchDistance = 1e-10f;

    private readonly List<IDamageable> hittedEnemies = [];
    private IntervalTimer checkTimer = new(checkInterval);
    private Tween? flight;
    private bool isActive;
    private float minFlyTime;

    public required ParticleSystem trail { get; init; }

    /// <summary>The turret it comes back to.</summary>
    public SceneObject shooter { get; set; } = null!;

    /// <summary>
    /// Fits a throw into the time between two. A fast thrower gives up its rest first, then hurries the flight.
    /// </summary>
    public void SetFlyTime(float time) =>
        minFlyTime = Math.Max((time - RestTime) / 2, Math.Min(QuickFlyTime, time * MostFlyShare));

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        StopRoutines();
        hittedEnemies.Clear();
        StartRoutine(Flying(shooter.Position + (shot.TargetPos - shooter.Position).Normalized() * shot.TurretRange));
    }

    protected override void BasicUpdate(float dt)
    {
        if (isActive && checkTimer.Tick(dt))
            HitInPassing(TargetKinds.GroundFoes, hittedEnemies);
    }

    protected override void OnDisable() => ReturnToPerch();

    private void ReturnToPerch()
    {
        flight?.Kill();
        trail.Stop();
        SceneObject.LocalPosition = Vector2.Zero;
        isActive = false;
    }

    private IEnumerator<Wait> Flying(Vector2 turningPoint)
    {
        isActive = true;
        trail.Play();
        yield return FlyTo(turningPoint, minFlyTime, Ease.OutQuad);
        hittedEnemies.Clear();
        yield return FlyTo(shooter.Position, minFlyTime, Ease.InQuad);
        // Its turret may have been shoved meanwhile.
        if (Vector2.DistanceSquared(Position, shooter.Position) >= SquaredCatchDistance)
            yield return FlyTo(shooter.Position, CatchTime, Ease.Linear);
        ReturnToPerch();
    }

    private Wait FlyTo(Vector2 point, float time, Ease ease)
    {
        flight?.Kill();
        flight = SceneObject.TweenPosition(point, time).Eased(ease);
        return Wait.Seconds(time);
    }
}

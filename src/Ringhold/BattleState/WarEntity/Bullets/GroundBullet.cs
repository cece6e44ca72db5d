/*
 * Fixes its destination at launch, so a target that moves off is not followed. On arrival ReachEnd
 * bursts over the splash radius.
 */
namespace Ringhold;

/// <summary>Flies straight to a point and explodes there.</summary>
public sealed class GroundBullet : Bullet
{
    /// <summary>
    /// Compared with a squared distance, so the true reach is about 0.32 units.
    /// </summary>
    private const float SquaredReach = 0.1f;

    private Vector2 targetPos;

    public bool findFly { get; init; }

    public bool correctRot { get; init; }

    public bool hitEStructure { get; init; }

    public required string explosionPat { get; init; }

    public required AudioClip explosionSound { get; init; }

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        targetPos = shot.TargetPos;
        if (correctRot)
            PointAlong(targetPos - Position);
    }

    protected override void BasicUpdate(float dt)
    {
        // Measured before the step, so the bullet still moves once more towards the point and
        // bursts closer to it.
        var arrives = Vector2.DistanceSquared(Position, targetPos) < SquaredReach;
        StepTowards(targetPos, dt);
        if (arrives)
            ReachEnd();
    }

    protected override void ReachEnd()
    {
        base.ReachEnd();
        ShowEffect(explosionPat, Position, 2 * bulletSplash);
        Splash(Foes(hitEStructure, findFly), explosionSound);
    }
}

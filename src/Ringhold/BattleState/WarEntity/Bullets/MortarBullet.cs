namespace Ringhold;

/// <summary>Follows a true ballistic arc to a point and explodes there. Its speed is a scale of time.</summary>
public class MortarBullet : Bullet
{
    private const float ShadowDrop = 0.5f;

    // Wide throws are slowed by this much a unit, or they would flash across the board.
    private const float SlowingPerUnit = 0.08f;

    private SceneObject transBody = null!;
    private SceneObject transShadow = null!;
    private Vector2 shootPos;
    private Vector2 targetPos;
    private Vector2 shadowStartPos;
    private Vector2 launchVelocity;
    private float t;
    private float time;
    private float timeAdjust;

    public required AudioClip explosionSound { get; init; }

    /// <summary>How far it rises above the higher end of its arc.</summary>
    public required float jumpHeight { get; init; }

    public required Template explosionPat { get; init; }

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        (shootPos, targetPos) = (shot.ShootPos, shot.TargetPos);
        var way = targetPos - shootPos;
        timeAdjust = 1 + SlowingPerUnit * Math.Max(Math.Abs(way.X) - Math.Abs(way.Y), 0);

        // Solved for each axis apart: a launch angle would divide by zero for a shot straight up or down.
        var height = Math.Max(jumpHeight, way.Y + jumpHeight);
        var riseSpeed = MathF.Sqrt(-2 * Physics.Gravity * height);
        var landingSpeed = MathF.Sqrt(-2 * Physics.Gravity * (height - way.Y));
        time = (riseSpeed + landingSpeed) / -Physics.Gravity;
        launchVelocity = new Vector2(way.X / time, riseSpeed);
        t = 0;

        transBody.TweenRotation(Rng.Cosmetic.Range(-90, 90), time);
        transShadow.Position = shadowStartPos = shootPos - new Vector2(0, shot.ShootHeight + ShadowDrop);
    }

    protected override void Awake()
    {
        transBody = SceneObject.Child("GFX");
        transShadow = SceneObject.Child("Shadow");
    }

    protected override void BasicUpdate(float dt)
    {
        if (t >= time)
        {
            ReachEnd();
            return;
        }

        MoveTo(shootPos + t * launchVelocity + new Vector2(0, Physics.Gravity * t * t / 2));
        t += speed / timeAdjust * dt;
        transShadow.Position = Vector2.Lerp(shadowStartPos, targetPos, Maths.Clamp01(t / time));
    }

    protected override void ReachEnd()
    {
        base.ReachEnd();
        var explosion = MyObjectPool.Spawn(explosionPat);
        explosion.MoveTo(Position);
        explosion.SceneObject.SetScale(2 * bulletSplash);
        Splash(TargetKinds.GroundEnemies, explosionSound);
    }
}

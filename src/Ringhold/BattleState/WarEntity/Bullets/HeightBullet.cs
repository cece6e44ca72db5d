namespace Ringhold;

/// <summary>
/// A lob that takes the same time over any distance. The bullet itself slides along the ground while its body rises
/// and falls above it; its speed is that of the body's launch upwards.
/// </summary>
public sealed class HeightBullet : Bullet
{
    private const float baseSize = 0.65f;
    private const float changeSize = 0.15f;
    private const float ShadowDrop = 0.3f;
    private const float Tumble = 210;

    private SceneObject transBody = null!;
    private SceneObject transShadow = null!;
    private Vector2 groundVelocity;
    private Vector2 shadowStartPos;
    private float verticalVelocity;
    private float time;
    private float fullTime;

    /// <summary>Tumbles by a fixed turn that depends on the side it is thrown to, instead of a random one.</summary>
    public bool correctRot { get; init; }

    public bool hitEStructure { get; init; }

    public required string explosionPat { get; init; }

    public required AudioClip explosionSound { get; init; }

    /// <summary>Negative.</summary>
    public required float gravity { get; init; }

    public override void OnUnSpawn()
    {
        transBody.LocalPosition = Vector2.Zero;
        transBody.LocalRotation = 0;
    }

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        var way = shot.TargetPos - shot.ShootPos;
        time = fullTime = -2 * speed / gravity;
        verticalVelocity = speed;
        groundVelocity = way / fullTime;
        transBody.TweenRotation(!correctRot ? Rng.Cosmetic.Range(-90, 90) : way.X > 0 ? Tumble : -Tumble, fullTime);
        shadowStartPos = new Vector2(0, -(shot.ShootHeight + ShadowDrop));
        PlaceShadow();
    }

    protected override void Awake()
    {
        transBody = SceneObject.Child("GFX");
        transShadow = SceneObject.Child("Shadow");
    }

    protected override void BasicUpdate(float dt)
    {
        verticalVelocity += gravity * dt;
        // The clock can run a hair past the fall, and the body must not sink below its shadow before it bursts.
        transBody.LocalY = Math.Max(transBody.LocalY + verticalVelocity * dt, 0);
        MoveTo(Position + groundVelocity * dt);
        time -= dt;
        PlaceShadow();
        if (time <= 0)
            ReachEnd();
    }

    protected override void ReachEnd()
    {
        base.ReachEnd();
        ShowEffect(explosionPat, Position, 2 * bulletSplash);
        Splash(Foes(hitEStructure), explosionSound);
    }

    private void PlaceShadow()
    {
        var halfTime = fullTime / 2;
        transShadow.LocalPosition = shadowStartPos * Maths.Clamp01(time / fullTime);
        transShadow.SetScale(baseSize + changeSize * Math.Abs(time - halfTime) / halfTime);
    }
}

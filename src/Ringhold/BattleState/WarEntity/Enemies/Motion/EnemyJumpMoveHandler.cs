/*
 * Drives an enemy towards its target with a timer and a routine of tweens. OnHandlerUpdate runs
 * the timer and calls Jump, which starts Jumping with the target's position at that moment, so a
 * hop does not follow a target that moves on. The routine works on three objects at once: the
 * scene object travels, its root rises and falls, and the picture turns. OnHandlerAwake records
 * the resting positions that OnSpawn and the routine go back to.
 */
namespace Ringhold;

/// <summary>The enemy makes its way in hops.</summary>
public sealed class EnemyJumpMoveHandler : EnemyHandler
{
    private const float FrozenShare = 0.6f;

    private IntervalTimer jumpCounter;
    private Vector2 rootInitPos;
    private Vector2 gfxInitPos;

    public required float jumpInterval { get; init; }

    public required float jumpTime { get; init; }

    public required float jumpDis { get; init; }

    public required float jumpHeight { get; init; }

    /// <summary>How many degrees a hop may stray to either side.</summary>
    public required float jumpAngle { get; init; }

    /// <summary>The tilt at take-off of an enemy that faces left, in degrees. It lands tilted the other way.</summary>
    public required float gfxInitRot { get; init; }

    /// <summary>
    /// A jumpDis of 2 gives 1.2 under frost. It is read once at take-off, so frost that sets in
    /// mid-air does not shorten that hop.
    /// </summary>
    public float finalJumpDis => jumpDis * (m_Enemy.IsFrost ? FrozenShare : 1);

    public override void OnHandlerUpdate(float dt)
    {
        // The timer stands last in the condition, so it halts during a stun, an attack or the lack
        // of a target, and then carries on from where it was.
        if (m_Enemy is { IsStun: false, IsAttacking: false, Target: not null } && jumpCounter.Tick(dt, jumpInterval))
            Jump();
    }

    public void Jump()
    {
        if (m_Enemy.Target is { } target)
            StartRoutine(Jumping(target.Position));
    }

    protected override void OnHandlerAwake(Enemy enemy)
    {
        rootInitPos = enemy.Root.LocalPosition;
        gfxInitPos = enemy.GFX.LocalPosition;
    }

    protected override void OnSpawn()
    {
        m_Enemy.Root.LocalPosition = rootInitPos;
        m_Enemy.GFX.LocalRotation = 0;
        jumpCounter.Reset();
    }

    private IEnumerator<Wait> Jumping(Vector2 goal)
    {
        var (root, gfx) = (m_Enemy.Root, m_Enemy.GFX);
        var tilt = gfxInitRot * -gfx.LocalScale.X;
        gfx.LocalRotation = tilt;
        gfx.LocalPosition = gfxInitPos;
        gfx.TweenRotation(-tilt, jumpTime);
        root.TweenLocalY(jumpHeight, jumpTime / 2).Eased(Ease.OutCubic);
        var direction = (goal - m_Enemy.Position).Rotated(Rng.Shared.Range(-jumpAngle, jumpAngle)).Normalized();
        m_Enemy.SceneObject.TweenPosition(m_Enemy.Position + direction * finalJumpDis, jumpTime).Eased(Ease.Linear);
        yield return Wait.Seconds(jumpTime / 2);
        root.TweenLocalY(0, jumpTime / 2).Eased(Ease.InCubic);
        yield return Wait.Seconds(jumpTime / 2);
        // Leans back for the next take-off in what is left of the interval: with 2 seconds between
        // hops and 0.5 in the air, that is 1.5.
        gfx.TweenRotation(tilt, jumpInterval - jumpTime);
    }
}

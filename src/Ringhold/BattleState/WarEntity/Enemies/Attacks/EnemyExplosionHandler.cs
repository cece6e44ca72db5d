/*
 * Runs on the pulse of the base class, whose blow starts the leap. The leap is one routine: the
 * warning goes out, the enemy rises and falls while it slides to the landing point, then it blasts
 * and dies. OnDie stops that routine, so an enemy killed in mid-leap sets off no blast.
 */
namespace Ringhold;

/// <summary>After its first blow the enemy leaps onto its target and blows itself up.</summary>
public sealed class EnemyExplosionHandler : EnemyMeleeAttackHandler
{
    private const float LeapHeight = 0.5f;
    private const float LeapTime = 0.4f;
    private const float RiseTime = 0.3f;

    private Vector2 initPos;
    private Tween? warningTween;

    public required SceneObject warningIcon { get; init; }

    public required string explosionEffect { get; init; }

    public required AudioClip explosionSound { get; init; }

    public required int crushDamage { get; init; }

    public required float crushRange { get; init; }

    protected override void OnHandlerAwake(Enemy enemy) => initPos = enemy.Root.LocalPosition;

    protected override void OnSpawn()
    {
        base.OnSpawn();
        warningIcon.Active = true;
        warningIcon.SetScale(1);
        warningTween = warningIcon.TweenScale(1.2f, 0.2f).Looped(LoopKind.Restart);
        // A leap cut short by death leaves the body raised and the enemy flagged as flying, so
        // both are put back here.
        m_Enemy.Root.LocalPosition = initPos;
        SetAirborne(false);
    }

    protected override void OnDisable() => warningTween?.Kill();

    protected override void AttackTrigger(Structure target)
    {
        // The landing point is fixed now; a target shoved away meanwhile is not followed.
        StartRoutine(Leaping(target.Position));
        base.AttackTrigger(target);
    }

    // In mid-leap the steering must not push it back out of the structure that it is coming down on.
    private void SetAirborne(bool value)
    {
        m_Enemy.Agent.IsFlying = value;
        m_Enemy.GFXSR.SortingOrder = value ? SortingOrders.Airborne : SortingOrders.Standing;
    }

    private IEnumerator<Wait> Leaping(Vector2 landing)
    {
        warningTween?.Kill();
        warningIcon.Active = false;
        SetAirborne(true);
        m_Enemy.Root.TweenLocalY(initPos.Y + LeapHeight, RiseTime).Eased(Ease.OutCubic);
        // The slide takes 0.4 s and the rise and fall 0.6 s together, so it is over the landing
        // point for the last 0.2 s of the fall.
        m_Enemy.SceneObject.TweenPosition(landing, LeapTime);
        yield return Wait.Seconds(RiseTime);
        m_Enemy.Root.TweenLocalY(initPos.Y, RiseTime).Eased(Ease.InCubic);
        yield return Wait.Seconds(RiseTime);
        SetAirborne(false);
        m_Enemy.Blast(landing, crushRange, crushDamage, explosionEffect, explosionSound);
        m_Enemy.IsDie = true;
    }
}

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
        m_Enemy.Root.LocalPosition = initPos;
        m_Enemy.GFXSR.SortingOrder = SortingOrders.Standing;
    }

    protected override void OnDisable() => warningTween?.Kill();

    protected override void AttackTrigger(Structure target)
    {
        StartRoutine(Leaping(target.Position));
        base.AttackTrigger(target);
    }

    private IEnumerator<Wait> Leaping(Vector2 landing)
    {
        warningTween?.Kill();
        warningIcon.Active = false;
        m_Enemy.GFXSR.SortingOrder = SortingOrders.Airborne;
        m_Enemy.Root.TweenLocalY(initPos.Y + LeapHeight, RiseTime).Eased(Ease.OutCubic);
        m_Enemy.SceneObject.TweenPosition(landing, LeapTime);
        yield return Wait.Seconds(RiseTime);
        m_Enemy.Root.TweenLocalY(initPos.Y, RiseTime).Eased(Ease.InCubic);
        yield return Wait.Seconds(RiseTime);
        m_Enemy.GFXSR.SortingOrder = SortingOrders.Standing;
        m_Enemy.Blast(landing, crushRange, crushDamage, explosionEffect, explosionSound);
        m_Enemy.IsDie = true;
    }
}

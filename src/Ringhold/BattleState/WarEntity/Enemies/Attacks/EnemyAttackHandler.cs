namespace Ringhold;

/// <summary>The rhythm of every attack: the body swells, and the blow falls at the top of the swell.</summary>
public abstract class EnemyAttackHandler : EnemyHandler
{
    // Well past a full charge, so that the first attack comes on the first frame in reach.
    private const float Charged = 10;
    private const float PulseScale = 1.25f;
    private const float AreaLead = 0.5f;

    private IntervalTimer attackTimeCounter = new(1);
    private Tween? scaleTween;

    public required AudioClip attackClip { get; init; }

    /// <summary>Half the length of the pulse.</summary>
    public float attackTime { get; init; } = 0.1f;

    protected static float damageRate => 1 + GameRes.EnemyDamageBonus;

    public override void OnHandlerUpdate(float dt)
    {
        if (m_Enemy.IsAttacking && !m_Enemy.IsStun && attackTimeCounter.Tick(m_Enemy.AttackSpeed * dt))
            Attack();
    }

    protected override void OnSpawn()
    {
        attackTimeCounter.Elapsed = Charged;
        m_Enemy.Root.SetScale(1);
    }

    protected override void OnDie()
    {
        StopRoutines();
        scaleTween?.Kill();
        m_Enemy.Root.SetScale(1);
    }

    protected virtual void Attack() => StartRoutine(Pulsing());

    /// <summary>The blow itself.</summary>
    protected abstract void AttackTrigger(Structure target);

    /// <summary>Where a blow at the target comes down.</summary>
    protected Vector2 PointInFront(Structure target) =>
        m_Enemy.Position + AreaLead * (target.Position - m_Enemy.Position).Normalized();

    /// <summary>Shows an area blow in front of the enemy.</summary>
    /// <returns>The structures under it.</returns>
    protected List<Structure> Slam(Structure target, string effect)
    {
        var centre = PointInFront(target);
        var splash = m_Enemy.EnemyData.bulletSplash;
        GameData.BattleEffectFactory.Play(effect, centre, 2 * splash + 0.2f);
        return GameData.FindStructureInRange(centre, splash);
    }

    private IEnumerator<Wait> Pulsing()
    {
        Sound.Instance.PlayPitchEffect(attackClip);
        scaleTween = m_Enemy.Root.TweenScale(PulseScale, attackTime);
        yield return Wait.Seconds(attackTime);
        if (m_Enemy is { IsAttacking: true, Target: { } target })
            AttackTrigger(target);
        scaleTween = m_Enemy.Root.TweenScale(1, attackTime);
    }
}

/*
 * Every spawn starts a charge, which ends at the first blow or at frost and does not resume in
 * that life; later blows hit just the target.
 */
namespace Ringhold;

/// <summary>The enemy charges in, and its first blow is a heavy one on an area. Frost breaks the charge.</summary>
public sealed class EnemyRushAttackHandler : EnemyAttackHandler
{
    public required RushEffect rushEffect { get; init; }

    public required int rushBonusDamage { get; init; }

    /// <summary>
    /// The setter also shows or hides the effect, so the two cannot disagree.
    /// </summary>
    public bool IsRushing { get; private set => field = rushEffect.SceneObject.Active = value; }

    public override void OnHandlerUpdate(float dt)
    {
        base.OnHandlerUpdate(dt);
        if (!IsRushing)
            return;
        IsRushing = !m_Enemy.IsFrost;
        rushEffect.EffectUpdate(dt);
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        IsRushing = true;
    }

    protected override void AttackTrigger(Structure target)
    {
        if (!IsRushing)
        {
            target.ApplyDamage(m_Enemy.Position, m_Enemy.AttackDamage, m_Enemy, 1);
            return;
        }

        Slam(target, "Pat_CrushEffect").DamageAll(m_Enemy.Position, m_Enemy.AttackDamage + rushBonusDamage, m_Enemy);
        // The charge is spent even if the slam found no structure. It is cleared after the blow,
        // which needs the bonus.
        IsRushing = false;
    }
}

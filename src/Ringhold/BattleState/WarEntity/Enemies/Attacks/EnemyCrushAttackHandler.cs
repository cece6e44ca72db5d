namespace Ringhold;

/// <summary>Its blow sends the structure sliding away.</summary>
public sealed class EnemyCrushAttackHandler : EnemyMeleeAttackHandler
{
    public required float force { get; init; }

    /// <summary>How many degrees the throw may stray to either side.</summary>
    public required float angle { get; init; }

    protected override void AttackTrigger(Structure target)
    {
        // One that has just left the board would set off with this speed when it came back.
        if (target.IsActive)
            target.Rig.Velocity = (target.Position - m_Enemy.Position).Rotated(Rng.Shared.Range(-angle, angle)) * force;
        GameData.BattleEffectFactory.Play("Pat_CrushEffect", PointInFront(target));
        base.AttackTrigger(target);
    }
}

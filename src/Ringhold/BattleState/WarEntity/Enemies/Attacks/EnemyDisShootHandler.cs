namespace Ringhold;

/// <summary>The further its shot has to go, the harder it hits.</summary>
public sealed class EnemyDisShootHandler : EnemyRangeAttackHandler
{
    private const int BonusPerBand = 4;

    /// <summary>The distances beyond which a shot gains a bonus, in ascending order.</summary>
    public required float[] disRange { get; init; }

    protected override void RealShoot(IDamageable target)
    {
        var distance = Vector2.Distance(m_Enemy.Position, target.TargetPos);
        var bands = 0;
        while (bands < disRange.Length && distance > disRange[bands])
            bands++;
        Fire(target, m_Enemy.AttackDamage + BonusPerBand * bands, 1);
    }
}

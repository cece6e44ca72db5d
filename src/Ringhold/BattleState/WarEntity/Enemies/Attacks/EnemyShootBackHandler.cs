namespace Ringhold;

/// <summary>Shoots over its target, at the farthest structure it can reach.</summary>
public sealed class EnemyShootBackHandler : EnemyRangeAttackHandler
{
    protected override void RealShoot(IDamageable target)
    {
        var inReach = GameData.FindStructureInRange(m_Enemy.Position, m_Enemy.Range);
        if (GameData.FindFarestTarget(m_Enemy.Position, inReach) is { } farthest)
            base.RealShoot(farthest);
    }
}

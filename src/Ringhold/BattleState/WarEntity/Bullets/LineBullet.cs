/*
 * Turns along its shot, and on a check that finds a victim within range hits that one and ends its
 * flight.
 */
namespace Ringhold;

/// <summary>A straight shot that stops at the first thing it meets.</summary>
public class LineBullet : StraightBullet
{
    public required string explosionPat { get; init; }

    protected override float Overshoot => 1;

    public override void SetBullet(in Shot shot)
    {
        base.SetBullet(shot);
        PointAlong(shot.TargetPos - shot.ShootPos);
    }

    protected override void CheckHits()
    {
        if (FindVictim() is not { } victim)
            return;
        OnHit(victim);
        ReachEnd();
    }

    protected override void ReachEnd()
    {
        base.ReachEnd();
        ShowEffect(explosionPat, Position);
    }

    /// <summary>
    /// A player's bullet takes an enemy structure first and looks for an enemy only when no
    /// structure is in range.
    /// </summary>
    private IDamageable? FindVictim() => isPlayerBullet
        ? GameData.FindRangeRandomEnemyStructure(Position, range) as IDamageable
            ?? GameData.FindRangeRandomEnemy(Position, range)
        : GameData.FindRangeRandomStructure(Position, range);
}

namespace Ringhold;

/// <summary>Ignores everything until it is inside the ring, then goes for the farthest structure it sees.</summary>
public sealed class EnemyFindFarestTargetHandler : EnemyFindTargetHandler
{
    private const float RingMargin = 0.5f;

    private Structure? quarry;

    protected override void OnSpawn() => quarry = null;

    protected override Structure? FindTarget()
    {
        if (m_Enemy.Position.Length() > GameData.CurrentLevelData.centerrange - RingMargin)
            return quarry = null;
        var inSight = StructuresInSight();
        var farthest = GameData.FindFarestTarget(m_Enemy.Position, inSight);
        if (farthest is null || quarry is null || !inSight.Contains(quarry) || IsWorthTurningTo(farthest, quarry))
            quarry = farthest;
        return quarry;
    }

    // Walking up to one structure makes another the farthest, so an enemy that always turned would pace between the
    // two for ever. It only gives up its quarry for one that it can hit from here, or that lies deeper in the ring.
    private bool IsWorthTurningTo(Structure other, Structure current) =>
        Vector2.Distance(m_Enemy.Position, other.Position) < m_Enemy.Range + other.Radius
        || (!m_Enemy.IsAttacking && other.Position.LengthSquared() < current.Position.LengthSquared());
}

namespace Ringhold;

/// <summary>Picks the structure to go for, ten times a second. With none near, it is the central base.</summary>
public abstract class EnemyFindTargetHandler : EnemyHandler
{
    private const float LeastSight = 3;

    private IntervalTimer findTimer = new(0.1f);

    public override void OnHandlerUpdate(float dt)
    {
        if (findTimer.Tick(dt))
            m_Enemy.SetTarget(FindTarget() ?? GameRes.CenterBase);
    }

    protected abstract Structure? FindTarget();

    protected List<Structure> StructuresInSight() =>
        GameData.FindStructureInRange(m_Enemy.Position, Math.Max(m_Enemy.Range, LeastSight));
}

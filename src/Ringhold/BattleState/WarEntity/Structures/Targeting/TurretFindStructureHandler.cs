namespace Ringhold;

/// <summary>Picks among the player's other structures, for a turret that serves them.</summary>
public sealed class TurretFindStructureHandler : TurretTargetingHandler
{
    private const float ClosestCone = 90;

    /// <summary>Only the damaged, the most battered first; otherwise the closest.</summary>
    public bool findLeastHP { get; init; }

    public float maxAngle { get; init; } = 180;

    protected override List<IDamageable> FindTargets()
    {
        var candidates = GameData.FindTargetsInRange(TargetKinds.Structures, m_Turret.Position, m_Turret.Range);
        candidates.Remove(m_Turret);
        var picks = new TargetPicks(m_Turret, findLeastHP ? maxAngle : ClosestCone);
        if (findLeastHP)
        {
            candidates.RemoveAll(static structure => structure.CurrentHealth >= structure.MaxHealth);
            picks.AddWeakest(candidates);
        }
        else
        {
            picks.AddClosest(candidates);
        }

        return picks.Picked;
    }
}

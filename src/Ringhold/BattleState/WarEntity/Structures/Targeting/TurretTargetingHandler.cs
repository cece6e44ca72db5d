namespace Ringhold;

/// <summary>Keeps a turret's targets: drops the dead every frame, and picks afresh at an interval.</summary>
public abstract class TurretTargetingHandler : TurretHandler
{
    private IntervalTimer findTimer;

    protected virtual float findInterval => 0.1f;

    public override void OnStructureUpdate(float dt)
    {
        if (m_Turret.IsStun || GameRes.IsTruce)
        {
            // It looks again the moment it wakes: by then a dead target may be back from its pool, somewhere far away.
            findTimer.Elapsed = float.PositiveInfinity;
            return;
        }

        var targets = m_Turret.Targets;
        for (var i = 0; i < targets.Count;)
        {
            if (targets[i].IsDie)
                targets.RemoveBySwap(i);
            else
                i++;
        }

        if (!findTimer.Tick(dt, findInterval))
            return;
        var picks = FindTargets();
        targets.Clear();
        targets.AddRange(picks);
    }

    protected abstract List<IDamageable> FindTargets();
}

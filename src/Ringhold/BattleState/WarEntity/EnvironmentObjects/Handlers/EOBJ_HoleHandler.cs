namespace Ringhold;

/// <summary>Deep water: enemies swim through it, and structures that touch it sink.</summary>
public sealed class EOBJ_HoleHandler : EobjHandler
{
    // Outlasts the time between checks, so a swimmer does not bob up between them.
    private static readonly BuffInfo swimBuff = new(BuffType.Swim, 0.15f);

    private IntervalTimer findTimer = new(0.1f);

    public required float range { get; init; }

    public override void OnObjUpdate(float dt)
    {
        if (!findTimer.Tick(dt))
            return;
        foreach (var enemy in GameData.FindEnemyInRange(m_EObj.Position, range))
            enemy.AddBuff(swimBuff);
        foreach (var structure in GameData.FindStructureInRange(m_EObj.Position, range))
        {
            if (!structure.IsFallDie)
                structure.FallDie();
        }
    }
}
